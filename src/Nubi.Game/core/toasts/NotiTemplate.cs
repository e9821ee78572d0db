namespace Nubi.Game;

internal static class NotiTemplate
{
    private const float Height = 56;

    // Below the top bar, clear of the dialogue panel at the bottom. The newest toast goes on top of the
    // stack (see NotiManager), so that the others stay put when the oldest leaves at the bottom.
    private const float BelowTopBar = 100;

    public static NotiManager Build()
    {
        var stack = LineLayout.Column(8).On("Toasts").Pivoted(Pivots.TopRight).At(Measures.Right, Measures.Top - BelowTopBar);
        return new NotiManager { template = Toast, container = stack.Node }.On("NotiManager").Sorted(Canvases.Toasts).With(stack);
    }

    private static NotiMessageUI Toast()
    {
        var row = LineLayout.Row(10);
        row.Padding = new Vector2(24, 8);
        var pill = Pictures.Shape("Container", Look.Toast, 0, Height).Pivoted(Pivots.Right).And(row).With(
            Pictures.Slot("Icon", 40).Hidden().Into(out var icon),
            Texts.Body("Msg").Colored(Palette.Paper).Styled().Fitted().Into(out var msg));
        return new NotiMessageUI { icon_img = icon, msg_tx = msg, container = pill.Node }.On("Toast").Sized(0, Height).With(pill);
    }
}
