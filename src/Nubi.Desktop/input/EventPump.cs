namespace Nubi.Desktop;

/// <summary>Hands the window's events to an app.</summary>
internal sealed unsafe class EventPump(App app, GameWindow window)
{
    private readonly Pointers pointers = new(app.Input);
    private readonly Keyboard keyboard = new(app.Input);
    private readonly InputMethod inputMethod = new(window);

    public void Pump()
    {
        // Until the first step has opened a scene, nobody is there to hear them.
        if (app.Clock.Frame == 0)
            return;

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Call after each step, which may have begun or ended the editing of a text.</summary>
    public void FollowTextFocus() => inputMethod.Follow(app.Input.Focus);

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                app.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                app.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                pointers.Forget();
                app.SetFocus(false);
                break;
            default:
                pointers.Handle(next, window.PointerViewport);
                keyboard.Handle(next);
                break;
        }
    }
}
