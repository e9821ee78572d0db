/*
 * Builds the picture-choosing window in two columns, the preview with its buttons on the left and
 * the grid of finished designs on the right, then hands the parts to an UploadProfilePic and ties
 * both buttons to it. Build is registered under the same path that UploadProfilePic.SHOW loads.
 */
namespace Nubi.Game;

internal static class UploadProfilePicTemplate
{
    private const float Width = 1040;
    private const float Height = 580;
    private const float SideWidth = 280;
    /// <summary>
    /// What the side column leaves after three margins: one at each outer edge and one between the
    /// columns. That is 1040 - 280 = 760, less the three margins.
    /// </summary>
    private const float ListWidth = Width - SideWidth - 3 * Measures.Margin;
    private const float ListHeight = Height - 2 * Measures.Margin - 40;
    /// <summary>
    /// Centre of the side column measured from the window's middle: -520 + 140 = -380, plus one
    /// margin.
    /// </summary>
    private const float SideX = -Width / 2 + Measures.Margin + SideWidth / 2;

    [Prefab(UploadProfilePic.Path)]
    private static UploadProfilePic Build()
    {
        var window = Frames.Window("UploadProfilePic",
            Frames.Titled("프로필 사진 바꾸기", Width, Height).With(
                Texts.Note("Caption", "이렇게 보여요").Colored(Palette.Cocoa).At(SideX, 180),
                Frames.Well("PicWell", 236, 236).At(SideX, 36).With(
                    Pictures.Slot("Pic", 212).Into(out var pic)),
                Texts.Small("Guide", "다 칠한 그림 중에서 골라 주세요.").Colored(Palette.Hint).Wrapped(SideWidth, 50).At(SideX, -118),
                Buttons.Text("Cancel", "그만두기", Tone.Secondary, 124, 56).At(SideX - 70, -Height / 2 + 58).Into(out var cancel),
                Buttons.Blank("OK", Tone.Primary, 140, 56).At(SideX + 74, -Height / 2 + 58).Into(out var ok).With(
                    LineLayout.Row(4).On("Row").At(0, Pillow.LipHeight / 2).With(
                        Pictures.Icon("deodeok", 30),
                        Texts.Body("Text", $"{UploadProfilePic.COST}").Fitted(),
                        Texts.Body("Caption", "바꾸기").Fitted())),
                Frames.Page(ListWidth, ListHeight).At(Width / 2 - Measures.Margin - ListWidth / 2, -12).With(
                    Lists.Grid("List", ListWidth - 8, ListHeight - 8, DesignChooserTemplates.SlotSize).Into(out var grid),
                    Texts.Body("Empty", "다 칠한 그림이 아직 없어요. 하나 완성하고 와요!").Colored(Palette.Hint).Hidden().Into(out var empty))));
        // The grid's content node receives the slots, and the hidden "Empty" text goes along for
        // the case of no designs.
        var win = new UploadProfilePic { ok_btn = ok, pic = pic, empty = empty.Node, slot_target = grid.Content, slot_prefab = DesignChooserTemplates.Slot }.On(window);
        ok.OnPress(win.OnClickOK);
        cancel.OnPress(win.OnClickCancel);
        return win;
    }
}
