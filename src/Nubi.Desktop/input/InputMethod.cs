namespace Nubi.Desktop;

/// <summary>Keeps the system's text input on only while a field is being edited, with its pop-ups beside that field.</summary>
internal sealed unsafe class InputMethod(GameWindow window)
{
    private ITextReceiver? receiver;
    private Rect? area;

    public void Follow(ITextReceiver? focus)
    {
        if (receiver != null && receiver != focus)
        {
            // The old field keeps its unfinished syllable, which must not turn up again in the next.
            SDL_ClearComposition(window.Handle);
            SDL_StopTextInput(window.Handle);
            (receiver, area) = (null, null);
        }

        if (focus == null)
            return;

        PlaceAt(focus.Node.Rect.Transformed(focus.Node.ScreenMatrix * window.PointerViewport.ToPixels));
        if (receiver == null)
            SDL_StartTextInput(window.Handle);
        receiver = focus;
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
