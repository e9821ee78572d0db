/*
 * Feeds hand-made SDL mouse and touch events to Pointers and checks which fingers the app's input
 * then holds. Mouse and Touch build the events, and Send handles one and steps a frame, so every
 * assertion sees the state after a full frame.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Nubi.Desktop.Tests;

public sealed class PointersTests : IDisposable
{
    // Half the screen's size, with a bar of 100 above and below.
    private static readonly Viewport Window = new(640, 560);

    private readonly App app;
    private readonly Pointers pointers;

    public PointersTests()
    {
        var device = new TestDevice();
        app = new App(NubiApp.LoadAssets(ContentFolder.Shipped), device.Calendar, device.Random, device);
        pointers = new Pointers(app.Input);
    }

    private IReadOnlyList<Finger> Fingers => app.Input.Touches.Fingers;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The right button goes down first and owns the pair, so pressing and releasing the middle one
    /// meanwhile must not end it.
    /// </summary>
    [Fact]
    public void The_first_of_the_right_and_middle_buttons_holds_the_pair()
    {
        Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_RIGHT);
        Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_MIDDLE);
        Mouse(SDL_EVENT_MOUSE_BUTTON_UP, SDLButton.SDL_BUTTON_MIDDLE);
        Send(new() { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = 480, y = 190 } });

        var pair = Assert.Single(Fingers);
        // The window's centre, 320 by 280, is the origin and a window unit is two of the screen's:
        // 480 is 160 to the right, giving 320, and 190 is 90 above, giving 180.
        Assert.Equal((Finger.MousePair, Vector2.Zero, new Vector2(320, 180)), (pair.Id, pair.Start, pair.Position));

        Mouse(SDL_EVENT_MOUSE_BUTTON_UP, SDLButton.SDL_BUTTON_RIGHT);
        Assert.Empty(Fingers);
    }

    [Fact]
    public void Each_touch_on_the_window_is_a_finger_of_its_own()
    {
        // The ids are the two ends of the range, and the touch on window 0 must be ignored.
        Touch(SDL_EVENT_FINGER_DOWN, id: 0, x: 0.5f);
        Touch(SDL_EVENT_FINGER_DOWN, id: ulong.MaxValue, x: 0.5f);
        Touch(SDL_EVENT_FINGER_DOWN, id: 5, x: 0.5f, window: 0);
        Touch(SDL_EVENT_FINGER_MOTION, id: 0, x: 0.25f);

        // Touch positions are fractions of the window: 0.25 of 640 is 160, which lies 160 left of
        // the centre and doubles to -320.
        Assert.Equal([new(-320, 0), Vector2.Zero], Fingers.Select(finger => finger.Position));
        Assert.All(Fingers, finger => Assert.True(finger.Id > Finger.Mouse));

        Touch(SDL_EVENT_FINGER_UP, id: 0, x: 0.25f);
        Touch(SDL_EVENT_FINGER_CANCELED, id: ulong.MaxValue, x: 0.5f);
        Assert.Empty(Fingers);
    }

    private void Mouse(SDL_EventType type, SDLButton button) =>
        Send(new() { button = new() { type = type, button = (byte)button, x = 320, y = 280 } });

    private void Touch(SDL_EventType type, ulong id, float x, uint window = 1) =>
        Send(new()
        {
            tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = x, y = 0.5f, windowID = (SDL_WindowID)window },
        });

    private void Send(SDL_Event next)
    {
        pointers.Handle(next, Window);
        app.Step(1 / 60.0);
    }
}
