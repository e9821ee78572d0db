namespace Nubi.Desktop;

/// <summary>Keeps the system's text input on while a field is being edited, with its pop-ups beside that field.</summary>
internal sealed unsafe class InputMethod(GameWindow window)
{
    // An X11 input method answers a reset by committing its syllable a moment later. If text input is off by then, the first
    // key of the next editing comes through unconverted.
    private const ulong LingerMilliseconds = 200;

    private ITextReceiver? receiver;
    private Rect? area;
    private ulong lingerUntil;

    public void Follow(ITextReceiver? focus)
    {
        if (receiver != null && receiver != focus)
            Reset();
        receiver = focus;

        if (focus != null)
            PlaceAt(focus.Node.Rect.Transformed(focus.Node.ScreenMatrix * window.PointerViewport.ToPixels));
        Switch(on: focus != null || SDL_GetTicks() < lingerUntil);
    }

    // The old field keeps its unfinished syllable, which must not turn up again in the next.
    private void Reset()
    {
        SDL_ClearComposition(window.Handle);
        Switch(on: false);
        area = null;
        lingerUntil = SDL_GetTicks() + LingerMilliseconds;
    }

    private void Switch(bool on)
    {
        if (on == SDL_TextInputActive(window.Handle))
            return;
        if (on)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    private void PlaceAt(Rect field)
    {
        if (area == field)
            return;

        area = field;
        var rect = new SDL_Rect { x = (int)field.Min.X, y = (int)field.Min.Y, w = (int)field.Width, h = (int)field.Height };
        SDL_SetTextInputArea(window.Handle, &rect, cursor: 0);
    }
}
