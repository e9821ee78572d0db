/*
 * Builds the editor's node tree, then attaches the components that drive it and wires the buttons
 * to them. Window is the entry point: Panel makes the three wells, and Value and Steps find the
 * labels and buttons in them again by node path, so a node renamed in Panel must be renamed in
 * those lookups too. The order panel is wired apart because its handlers need the tapped button,
 * while size and rotation share one loop through InteriorStepPanel.
 */
namespace Nubi.Game;

/// <summary>The editor's strip: three step panels, then flip, take out, put and close. The room stays in sight above it.</summary>
internal static class InteriorModTemplates
{
    private const float Width = Screen.Width - 2 * Measures.Margin;
    private const float Height = 120;
    private const float WellWidth = 236;
    private const float WellHeight = 96;
    private const float Step = 44;
    private const float RowY = -18;
    private const float HeadY = 24;
    /// <summary>
    /// The strip's centre, not its edge: half the height, 60, less 8 leaves the lower edge 8 below
    /// Measures.Bottom.
    /// </summary>
    private const float BottomY = Measures.Bottom + Height / 2 - 8;

    public static InteriorModUI Window()
    {
        var root = new Node("InteriorModUI").Sized(Screen.Size).With(
            Pictures.Shape("Win", Look.Panel, Width, Height).Solid().At(0, BottomY).Into(out var strip).With(
                Panel("Order", "앞뒤", Well(0), lockable: false).Into(out var orderPanel),
                Panel("Resize", "크기", Well(1), lockable: true).Into(out var resizePanel),
                Panel("Rotate", "회전", Well(2), lockable: true).Into(out var rotatePanel),
                Buttons.Text("Flip", "뒤집기", Tone.Secondary, 120, 56).At(206, 0).Into(out var flip),
                Buttons.Text("UnEquip", "빼기", Tone.Back, 104, 56).At(330, 0).Into(out var unequip),
                Buttons.Text("OK", "놓기", Tone.Primary, 132, 56).At(460, 0).Into(out var ok),
                Buttons.Close().At(Width / 2 - 44, 0)));
        var order = new InteriorOrder { order_tx = Value(orderPanel) }.On(orderPanel);
        var resize = new InteriorResize { msg_tx = Value(resizePanel) }.On(resizePanel);
        var rotate = new InteriorRotate { msg_tx = Value(rotatePanel) }.On(rotatePanel);
        var window = new InteriorModUI { unequipBtn = unequip.Node, interiorOrder = order, hideOnClose = true }.On(root);
        // The dock compares the carried piece with the strip's upper edge, so it must get the same
        // BottomY and Height the strip was built with; the negated BottomY mirrors the strip to
        // the top.
        new InteriorModDock { modUI = window, bottomY = BottomY, topY = -BottomY, height = Height }.On(strip);

        var (orderUp, orderDown, orderReset) = Steps(orderPanel);
        orderUp.OnTap(() => order.OnClickUp(orderUp));
        orderDown.OnTap(() => order.OnClickDown(orderDown));
        orderReset.OnTap(() => order.OnClickReset(orderReset));
        // The order panel stays out of this loop: it was built without the Locked node that the
        // last line looks up.
        foreach (var panel in new InteriorStepPanel[] { resize, rotate })
        {
            var (up, down, reset) = Steps(panel.Node);
            up.OnPress(panel.OnClickUp);
            down.OnPress(panel.OnClickDown);
            reset.OnPress(panel.OnClickReset);
            panel.Node.Child("Bg/Locked").Require<Button>().OnPress(panel.OnClickLocked);
        }

        flip.OnPress(window.OnClickFlip);
        unequip.OnPress(window.OnClickUnEquip);
        ok.OnPress(window.OnClickOK);
        return window;
    }

    /// <summary>
    /// Centre of a well, counted from the strip's left edge: with a gap g, the three lie g + 118,
    /// 2g + 354 and 3g + 590 from that edge.
    /// </summary>
    private static float Well(int index) => -Width / 2 + Measures.Gap + WellWidth / 2 + index * (WellWidth + Measures.Gap);

    // A panel: its name and value on top, the buttons below, and for the locked steps a cover that offers the certificate.
    private static Node Panel(string name, string title, float x, bool lockable)
    {
        var well = Frames.Well("Bg", WellWidth, WellHeight).With(
            Texts.Note("Title", title).Colored(Palette.Cocoa).Sized(100, 0).At(-56, HeadY),
            Pictures.Shape("Value", Look.Pill(Palette.White), 84, 32).At(62, HeadY).With(
                Texts.Note("Text", "0").Sized(72, 0)),
            new Node("Container").With(
                Buttons.Round("Down", "minus", Tone.Secondary, Step).At(-84, RowY),
                Buttons.Round("Up", "plus", Tone.Secondary, Step).At(-32, RowY),
                Buttons.Text("Reset", "원래대로", Tone.Secondary, 116, Step).At(52, RowY)));
        if (lockable)
            well.With(Locker());
        return new Node(name).At(x, 0).With(well);
    }

    /// <summary>
    /// Starts hidden and lies at the same height as the button row; InteriorStepPanel.ChkLocked
    /// shows either this cover or Container, never both.
    /// </summary>
    private static Button Locker() =>
        Buttons.Blank("Locked", Tone.Lilac, WellWidth - 16, Step + 4).At(0, RowY).Hidden().With(
            Pictures.Icon("key", 30).At(-80, 0),
            Texts.Small("Text", "자격증이 있어야 해요").Sized(160, 0).At(18, 0));

    private static Label Value(IPart panel) => panel.Node.Child("Bg/Value/Text").Require<Label>();

    private static (Button Up, Button Down, Button Reset) Steps(IPart panel)
    {
        var row = panel.Node.Child("Bg/Container");
        return (row.Child("Up").Require<Button>(), row.Child("Down").Require<Button>(), row.Child("Reset").Require<Button>());
    }
}
