/*
 * Sorts each event into at most one call on the input. The paste stroke is tested before the plain
 * keys, and a key that KeyOf does not know is dropped, because the characters it types arrive
 * separately as text events.
 */
namespace Nubi.Desktop;

/// <summary>Passes on keys, and text that is typed, being composed or pasted.</summary>
internal sealed class Keyboard(Input input)
{
    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            // Auto-repeat is not filtered out, so holding the stroke pastes again and again.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(next.key):
                Paste();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(next.key.key) is { } key:
                input.KeyDown(key, next.key.repeat);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(next.key.key) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                // Empty text is passed on too, since that is how SDL reports that a composition
                // has ended.
                input.Compose(next.edit.GetText() ?? "");
                break;
        }
    }

    // AltGr, which types characters, can pose as Ctrl+Alt.
    private static bool IsPaste(in SDL_KeyboardEvent stroke) =>
        stroke.key == SDL_Keycode.SDLK_V
        && (stroke.mod & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0
        && (stroke.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;

    /// <summary>
    /// Null fails the "is { } key" guards in Handle, so letters and other unlisted keys go no
    /// further.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    private void Paste()
    {
        // The clipboard is read only when a field has the focus, and its text takes the same way
        // as typed text, in a single call.
        if (input.Focus != null && SDL_GetClipboardText() is { Length: > 0 } text)
            input.Type(text);
    }
}
