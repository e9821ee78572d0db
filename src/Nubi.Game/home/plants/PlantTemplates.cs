/*
 * Builds the node trees for the pot and its two windows, each registered under a path by its
 * attribute. The window builders first lay out the frame and capture the nodes they need through
 * Into, then hand those to the window component, and last connect the button to that component's
 * handler. PlantWin and SetSeedsWin load their windows by the same Path constants and fill in
 * slots at run time.
 */
namespace Nubi.Game;

/// <summary>The pot with its sprout, its grown plant's holder and its mark, and the pot's two windows.</summary>
internal static class PlantTemplates
{
    public const string Pot = "Interiors/Plant";
    private const float Width = 680;
    private const float Height = 440;
    /// <summary>
    /// Puts a button's centre so that its lower edge is one margin above the frame's: the frame is
    /// centred on 0, so its edge lies at -220, and half the button's height is added on top of the
    /// margin.
    /// </summary>
    private const float Bottom = -Height / 2 + Measures.Margin + Measures.ButtonHeight / 2;

    [Template(Pot)]
    private static Node PotPiece() =>
        new Node("Piece").With(
            Pictures.Drawing("Furniture/pot"),
            Pictures.Drawing("Home/sprout").Named("Spring").Hidden(),
            new Node("Fruit").Hidden(),
            Marks.Badge("!").Named("alert_mark").At(34, 92).Hidden(),
            // Pot and plant answer a finger together, however tall the plant has grown.
            new Node("Touch").Sized(110, 170).At(0, 85).And(new Selectable()))
        .And(new Plant());

    [Prefab(PlantWin.Path)]
    private static PlantWin Window()
    {
        // Growing and Harvest overlap in one frame; PlantWin.UpdateUI activates at most one of
        // them, by the pot's state.
        var window = Frames.Window("PlantWin",
            Frames.Titled("화분", Width, Height).With(
                Texts.Heading("Title").Sized(Width - 2 * Measures.Margin, 0).At(0, Height / 2 - 80).Into(out var title),
                new Node("Growing").With(
                    Pictures.Shape("Disc", Look.Blob(Palette.White), 150, 150).At(0, 10),
                    Pictures.Slot("Icon", 110).At(0, 10).Into(out var icon),
                    Texts.Body("LeftTime").Sized(Width - 2 * Measures.Margin, 0).At(0, -110).Into(out var left)).Into(out var growing),
                new Node("Harvest").With(
                    Lists.Grid("List", Width - 2 * Measures.Margin, 180, new Vector2(120, 140)).At(0, 10).Into(out var grid),
                    Texts.Body("Empty", "이번에는 아무것도 안 열렸어. 그래도 흙은 남았지!").Colored(Palette.Hint).At(0, 10).Hidden()
                        .Into(out var empty),
                    Buttons.Text("Reward", "수확하기", Tone.Primary, 220).At(0, Bottom).Into(out var reward)).Into(out var harvest)));
        var win = new PlantWin
        {
            title_tx = title,
            growingArea = growing,
            icon = icon,
            leftTime_txt = left,
            harvestArea = harvest,
            reward_btn = reward,
            emptyHarvest = empty.Node,
            slot_target = grid.Content,
            slot_prefab = InventoryTemplates.PickerSlot,
            can_not_select = true,
        }.On(window);
        // The button exists before the component that handles it, so the handler can only be
        // attached here.
        reward.OnPress(win.OnClickReward);
        return win;
    }

    [Prefab(SetSeedsWin.Path)]
    private static SetSeedsWin Seeds()
    {
        // The notice starts hidden in the list's place; SetSeedsWin.Init shows it when the bag
        // holds no seeds, and keeps OK disabled until a slot is selected.
        var window = Frames.Window("SetSeedsWin",
            Frames.Titled("씨앗 심기", Width, Height).With(
                Texts.Body("Title", "어떤 씨앗을 심을까?").At(0, Height / 2 - 78).Into(out var title),
                Lists.Grid("List", Width - 2 * Measures.Margin, 188, new Vector2(120, 140)).At(0, 20).Into(out var grid),
                Texts.Body("Empty", "씨앗이 없어. 가게의 특별 상품에 있대.").Colored(Palette.Hint).At(0, 20).Hidden().Into(out var empty),
                Buttons.Text("OK", "심기", Tone.Primary, 220).At(0, Bottom).Into(out var ok)));
        var win = new SetSeedsWin
        {
            title_tx = title,
            ok_btn = ok,
            empty = empty.Node,
            slot_target = grid.Content,
            slot_prefab = InventoryTemplates.PickerSlot,
        }.On(window);
        ok.OnPress(win.OnClickOK);
        return win;
    }
}
