/*
 * Handle converts each event's position to screen coordinates and reports it to the input under a
 * finger number. The left button and the right-or-middle pair have fixed numbers, while each touch
 * draws a new one from a counter and keeps it in a dictionary until it is lifted or cancelled. A
 * move is passed on only while its finger is noted as down.
 */
namespace Nubi.Desktop;

/// <summary>Turns the mouse and the touch screen into fingers.</summary>
internal sealed class Pointers(Input input)
{
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), long> touches = [];
    /// <summary>
    /// Not reset by Forget, so a new touch never shares a number with one that was dropped. The
    /// first touch gets 1.
    /// </summary>
    private long lastTouch;
    private bool isLeftDown;

    // The right and the middle button stand for the same pair of fingers; the first to go down has it.
    private SDLButton? pairButton;

    /// <param name="viewport">The window, in the units of the event's positions.</param>
    public void Handle(in SDL_Event next, Viewport viewport)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                Press(next.button.Button, viewport.ToScreen(new(next.button.x, next.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Release(next.button.Button, viewport.ToScreen(new(next.button.x, next.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Move(viewport.ToScreen(new(next.motion.x, next.motion.y)));
                break;
            // A purely sideways scroll has y = 0 and is ignored.
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when next.wheel.y != 0:
                input.Wheel(viewport.ToScreen(new(next.wheel.mouse_x, next.wheel.mouse_y)), next.wheel.y);
                break;
            // Touch positions are fractions of the window, unlike the mouse's: x = 0.5 in a
            // viewport 800 wide becomes 400 before the conversion.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(next.tfinger, viewport.ToScreen(new(next.tfinger.x * viewport.Width, next.tfinger.y * viewport.Height)));
                break;
        }
    }

    /// <summary>The window lost the focus, and may never hear what is down come up.</summary>
    public void Forget()
    {
        (isLeftDown, pairButton) = (false, null);
        // Later events of these touches find no entry and are ignored. The input is told nothing
        // here; EventPump takes the focus from the app right after.
        touches.Clear();
    }

    private void Press(SDLButton button, Vector2 position)
    {
        if (button == SDLButton.SDL_BUTTON_LEFT)
        {
            isLeftDown = true;
            input.Press(Finger.Mouse, position);
        }
        else if (pairButton == null && button is SDLButton.SDL_BUTTON_RIGHT or SDLButton.SDL_BUTTON_MIDDLE)
        {
            pairButton = button;
            input.Press(Finger.MousePair, position);
        }
    }

    private void Move(Vector2 position)
    {
        if (isLeftDown)
            input.Move(Finger.Mouse, position);
        // Both fingers can be down at once, and then one motion moves both.
        if (pairButton != null)
            input.Move(Finger.MousePair, position);
    }

    private void Release(SDLButton button, Vector2 position)
    {
        if (button == SDLButton.SDL_BUTTON_LEFT)
        {
            isLeftDown = false;
            input.Release(Finger.Mouse, position);
        }
        else if (button == pairButton)
        {
            // Only the button that began the pair ends it. With right held, pressing and lifting
            // middle does nothing; lifting right releases the pair.
            pairButton = null;
            input.Release(Finger.MousePair, position);
        }
    }

    private void Touch(in SDL_TouchFingerEvent touch, Vector2 position)
    {
        // The device is part of the key, so equal finger ids on two devices stay apart.
        var key = (touch.touchID, touch.fingerID);

        // Fingers on a track pad come without a window: they are already moving the mouse.
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN && touch.windowID != 0)
            touches.TryAdd(key, ++lastTouch);
        // Without an entry the touch began on a track pad or was forgotten with the focus, so the
        // rest of it is dropped.
        if (!touches.TryGetValue(key, out var finger))
            return;

        switch (touch.type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.Press(finger, position);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.Move(finger, position);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                touches.Remove(key);
                input.Release(finger, position);
                break;
            // Handle lets only a cancelled touch get this far, and it ends without counting as a
            // release.
            default:
                touches.Remove(key);
                input.Cancel(finger);
                break;
        }
    }
}
