/*
 * Builds the small and the wide wall frame and the window that chooses their picture. Both frames
 * come from Make, which differs only in the drawing and in the place and size of the opening. The
 * chooser's list is filled by PicFrameWin through the grid's content node and the slot factory
 * handed over here.
 */
namespace Nubi.Game;

/// <summary>The two frames, each with its picture laid into its window, and the chooser of the picture.</summary>
internal static class PicFrameTemplates
{
    public const string Frame = "Interiors/frame";
    public const string FrameWide = "Interiors/frame_wide";

    private const float Width = 960;
    private const float Height = 560;
    private const float PageWidth = Width - 2 * Measures.Margin;
    private const float PageHeight = Height - 170;

    [Template(Frame)]
    private static Node Small() => Make("Furniture/frame", new Vector2(0, -82), new Vector2(96, 96));

    /// <summary>
    /// A square design is drawn 120 by 120 in this opening of 160 by 120, which leaves 20 free on
    /// either side.
    /// </summary>
    [Template(FrameWide)]
    private static Node Wide() => Make("Furniture/frame_wide", new Vector2(0, -98), new Vector2(160, 120));

    [Prefab(PicFrameWin.Path)]
    private static PicFrameWin Chooser()
    {
        var root = Frames.Window("PicFrameWin",
            Frames.Titled("어떤 그림을 걸까?", Width, Height).With(
                Frames.Page(PageWidth, PageHeight).At(0, 22).With(
                    Lists.Grid("List", PageWidth - 8, PageHeight - 8, DesignChooserTemplates.SlotSize).Into(out var grid),
                    Texts.Body("Empty", "다 칠한 그림이 아직 없어. 하나 완성하고 걸자!").Colored(Palette.Hint).Hidden().Into(out var empty)),
                Buttons.Text("OK", "걸기", Tone.Primary, 200).At(0, -Height / 2 + Measures.Margin + Measures.ButtonHeight / 2)
                    .Into(out var ok)));
        // The empty note starts hidden, and the window receives its node so that it can be shown
        // when there is no design to list.
        var window = new PicFrameWin
        {
            ok_btn = ok,
            empty = empty.Node,
            slot_target = grid.Content,
            slot_prefab = DesignChooserTemplates.Slot,
        }.On(root);
        ok.OnPress(window.OnClickOK);
        return window;
    }

    // The picture fills the frame's window, square designs standing in the middle of a wide one.
    private static Node Make(string drawing, Vector2 window, Vector2 size)
    {
        // Hidden at first, so a frame without a design shows only its drawing; PicFrame.UpdatePic
        // turns the picture on once a design is recorded.
        var pic = new Image { Mode = ImageMode.KeepAspect }.On("Pic").Sized(size).At(window.X, window.Y).Hidden();
        return FurnitureTemplates.Piece(Pictures.Drawing(drawing), new PicFrame { pic = pic }, pic);
    }
}
