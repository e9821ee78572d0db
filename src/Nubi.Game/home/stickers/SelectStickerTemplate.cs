/*
 * Builds the window for picking a sticker: a grid of cards and, in the same page, a hidden message
 * for an empty list. Build carries the path that SelectStickerUI.SHOW loads by. It hands the
 * window Slot as the maker of its cards and the grid's content as their place;
 * SelectStickerUI.Init decides whether the message shows.
 */
namespace Nubi.Game;

internal static class SelectStickerTemplate
{
    private const float Width = 900;
    private const float Height = 560;
    private const float PageWidth = Width - 2 * Measures.Margin;
    /// <summary>
    /// Leaves 560 - 130 = 430 for the page, with the title and guide above it.
    /// </summary>
    private const float PageHeight = Height - 130;

    [Prefab(SelectStickerUI.Path)]
    private static SelectStickerUI Build()
    {
        var window = Frames.Window("SelectStickerUI",
            Frames.Titled("어떤 스티커를 붙일까?", Width, Height).With(
                Texts.Note("Guide", "붙인 스티커는 꾹 누르면 옮기거나 뗄 수 있어요.").Colored(Palette.Cocoa).Sized(PageWidth, 0)
                    .At(0, Height / 2 - 62),
                Frames.Page(PageWidth, PageHeight).At(0, -28).With(
                    Lists.Grid("List", PageWidth - 8, PageHeight - 8, Card.Size).Into(out var grid),
                    new Node("Empty").Hidden().Into(out var empty).With(
                        Pictures.Icon("star", 110).At(0, 70).Faded(0.5f),
                        Texts.Body("Text", "붙일 스티커가 없어요.").Colored(Palette.Hint).At(0, -20),
                        Texts.Note("Hint", "햄부상 상점의 '특별 상품' 진열대에서 살 수 있어요.").Colored(Palette.Hint).At(0, -60)))));
        return new SelectStickerUI { slot_prefab = Slot, slot_target = grid.Content, empty = empty }.On(window);
    }

    /// <summary>
    /// Makes a new card at each call and routes its tap to the slot's own OnClick.
    /// </summary>
    private static StickerSlotUI Slot()
    {
        var card = new Card("Slot");
        var slot = new StickerSlotUI { card = card, equipMark = new Node("EquipMark").Hidden() }.On(card.Node);
        card.Node.Add(slot.equipMark);
        card.Button.OnTap(slot.OnClick);
        return slot;
    }
}
