/*
 * Assembles the sticker editor as a tree of nodes and wires it to its components. Build first lays
 * out the sheet, the drag area with its proxy and the panel, and catches the parts it needs later
 * through Into. It then puts the components on those nodes and binds the buttons last, when the
 * handlers' owners exist. Value and Bind find labels and buttons by child path, so the names given
 * in Panel must match theirs.
 */
namespace Nubi.Game;

/// <summary>The sticker editor: its panel lies over the profile's column, and the copy is carried over the board.</summary>
internal static class StickerModTemplate
{
    private const float Width = ProfileLayout.ColumnWidth + 16;
    private const float Height = ProfileLayout.Height - 24;
    private const float WellWidth = Width - 2 * Measures.Margin;
    /// <summary>
    /// The two step panels stand 132 apart, at 14 and -118, so this height leaves a gap of 14
    /// between their wells.
    /// </summary>
    private const float WellHeight = 118;
    /// <summary>
    /// Side of the round buttons and height of the reset button. Down and Up have their centres 62
    /// apart, which leaves 10 between them.
    /// </summary>
    private const float Step = 52;

    [Prefab(StickerModUI.Path)]
    private static StickerModUI Build()
    {
        var root = new Node("StickerModUI").Sized(Screen.Size).With(
            Frames.Cover("Sheet", Color.Clear),
            new Node("DragArea").Into(out var area).With(
                new Node("Dragger").Into(out var proxy).And(new Draggable()).With(
                    Pictures.Shape("Halo", Look.Blob(Palette.Butter.WithOpacity(0.45f)), 124, 124))),
            Frames.Titled("스티커 꾸미기", Width, Height).At(ProfileLayout.ColumnX, ProfileLayout.Y).With(
                Frames.Well("Item", WellWidth, 92).At(0, Height / 2 - 88).With(
                    Pictures.Slot("Icon", 72).At(46 - WellWidth / 2, 0).Into(out var icon),
                    Texts.Body("Title").Aligned(Pivots.Left).Sized(WellWidth - 110, 0).At(92 - WellWidth / 2, 0).Into(out var title)),
                Texts.Note("Guide", "보드 위의 스티커를 끌어서 원하는 곳에 놓아요.").Colored(Palette.Cocoa).Wrapped(WellWidth, 56)
                    .At(0, Height / 2 - 176),
                Panel("Resize", "크기", "%").At(0, 14).Into(out var resizePanel),
                Panel("Rotate", "회전", "도").At(0, -118).Into(out var rotatePanel),
                Buttons.Text("UnEquip", "떼기", Tone.Back, 120).At(-WellWidth / 2 + 60, -Height / 2 + 54).Into(out var unequip),
                Buttons.Text("OK", "붙이기", Tone.Primary, 170).At(WellWidth / 2 - 85, -Height / 2 + 54).Into(out var ok)));
        // OnCreated writes the number to msg_tx, so the label is handed over before the component
        // goes on its panel.
        var resize = new StickerResize { msg_tx = Value(resizePanel) }.On(resizePanel);
        var rotate = new StickerRotate { msg_tx = Value(rotatePanel) }.On(rotatePanel);
        // The dragger shares its node with the Draggable, so the finger, the step buttons and
        // GetPos all work on the same placement.
        var dragger = new StickerDragger().On(proxy);
        // The window sits on the root, above both panels, where their GetAbove looks for it.
        var window = new StickerModUI
        {
            dragArea = area,
            dragger = dragger,
            resizer = resize,
            rotater = rotate,
            unequipBtn = unequip.Node,
            icon = icon,
            title = title,
        }.On(root);

        Bind(resizePanel, resize.OnClickUp, resize.OnClickDown, resize.OnClickReset);
        Bind(rotatePanel, rotate.OnClickUp, rotate.OnClickDown, rotate.OnClickReset);
        unequip.OnPress(window.OnClickUnEquip);
        ok.OnPress(window.OnClickOK);
        return window;
    }

    // A panel: its name and value on top, and the steps below.
    private static Node Panel(string name, string title, string unit) =>
        new Node(name).With(
            Frames.Well("Bg", WellWidth, WellHeight).With(
                Texts.Body("Title", title).Colored(Palette.Cocoa).Aligned(Pivots.Left).Sized(120, 0).At(20 - WellWidth / 2, 30),
                LineLayout.Row(4).On("Value").At(WellWidth / 2 - 70, 30).With(
                    Texts.Heading("Text", "0").Fitted(),
                    Texts.Note("Unit", unit).Colored(Palette.Cocoa).Fitted()),
                new Node("Container").With(
                    Buttons.Round("Down", "minus", Tone.Secondary, Step).At(-WellWidth / 2 + 46, -22),
                    Buttons.Round("Up", "plus", Tone.Secondary, Step).At(-WellWidth / 2 + 108, -22),
                    Buttons.Text("Reset", "원래대로", Tone.Secondary, 130, Step).At(WellWidth / 2 - 77, -22))));

    /// <summary>
    /// The unit is a label of its own, so the component writes the bare number here.
    /// </summary>
    private static Label Value(Node panel) => panel.Child("Bg/Value/Text").Require<Label>();

    private static void Bind(Node panel, Callback up, Callback down, Callback reset)
    {
        // StickerResize and StickerRotate look up this same path in OnCreated, so renaming the
        // container means changing it there too.
        var steps = panel.Child("Bg/Container");
        steps.Child("Up").Require<Button>().OnPress(up);
        steps.Child("Down").Require<Button>().OnPress(down);
        steps.Child("Reset").Require<Button>().OnPress(reset);
    }
}
