/*
 * Builds the dressing window, with the figure on a stage at the left and the owned skins in a grid
 * at the right. The same figure node is placed on the stage and given to MarketSkinWin as its
 * player, so putting a skin on shows at once. Slots sit below the window's node, where
 * MarketSkinSlotUI.Init looks upwards for the MarketSkinWin that handles a press.
 */
namespace Nubi.Game;

internal static class MarketSkinWinTemplate
{
    private const float Width = 1040;
    private const float Height = 600;
    private const float StageWidth = 320;
    /// <summary>
    /// Three margins are taken off: left of the stage, between stage and list, and right of the
    /// list.
    /// </summary>
    private const float ListWidth = Width - StageWidth - 3 * Measures.Margin;

    [Prefab(MarketSkinWin.Path)]
    private static MarketSkinWin Build()
    {
        var figure = MarketPlayerTemplate.Build();
        var window = Frames.Window("MarketSkinWin",
            Frames.Titled("시장 옷 입기", Width, Height).With(
                Frames.Well("Stage", StageWidth, 460).At(Measures.Margin + StageWidth / 2 - Width / 2, -20).With(
                    Pictures.Drawing("Market/awning").At(0, 160),
                    figure.Scaled(1.5f).At(0, -110),
                    Texts.Note("Caption", "시장에서 보이는 내 모습").Colored(Palette.Cocoa).At(0, -200)),
                Frames.Page(ListWidth, 460).At(Width / 2 - Measures.Margin - ListWidth / 2, -20).With(
                    Lists.Grid("List", ListWidth, 454, Card.Size).Into(out var list),
                    new Node("NoSkin").Hidden().Into(out var noSkin).With(
                        Pictures.Icon("hanger", 120).At(0, 70).Faded(0.5f),
                        Texts.Body("Text", "아직 시장 옷이 하나도 없어요.").Colored(Palette.Hint).At(0, -20),
                        Texts.Note("Hint", "햄부상 상점의 '특별' 진열대에서 살 수 있어요.").Colored(Palette.Hint).At(0, -60)))));
        return new MarketSkinWin { player = figure, noSkin = noSkin, slot_prefab = Slot, slot_target = list.Content }.On(window);
    }

    private static MarketSkinSlotUI Slot()
    {
        var card = new Card("Slot");
        var worn = Pictures.Shape("EquippedMark", Look.Pill(Palette.Mint), 80, 26).At(42, 64).Hidden().With(
            Texts.Small("Text", "입는 중"));
        // The mark starts hidden and is handed over as equipMark, so the slot and not this
        // template decides when it shows.
        var slot = new MarketSkinSlotUI { card = card, equipMark = worn.Node }.On(card.Node);
        card.Node.Add(worn);
        card.Button.OnTap(slot.OnClick);
        return slot;
    }
}
