namespace Nubi.Desktop;

/// <summary>Starts SDL on a real display, and shuts it down.</summary>
internal sealed class SdlSession : IDisposable
{
    public SdlSession()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Nubi");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Else one touch would arrive twice, as a finger and as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

        // Where there is no Wayland, looking for it prints a complaint.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw NoDisplay(SDL_GetError());
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw NoDisplay("only an invisible one was found");

        // Else X11 sends CPU frames through OpenGL, which is slow just where they are used. Other systems may have no other way.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public void Dispose() => SDL_Quit();

    private static StartupException NoDisplay(string? reason) => new($"Nubi needs a display to open its window on ({reason}).");
}
