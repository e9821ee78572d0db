/*
 * Builds the dust, its container, its manager, the fairy and her window, and wires them together.
 * The manager gets the container and the Dust method as a factory, which it calls for each spot it
 * has to show. Level, place and picture are not decided here but in CleaningObject.Init. The
 * window's lists report to CleaningLvWin, which stores the chosen index as a level.
 */
namespace Nubi.Game;

/// <summary>The dust, where it gathers in the heroine's room, its manager, the fairy and her window.</summary>
internal static class DustTemplates
{
    public const string Fairy = "Interiors/CleaningFairy";
    private const float WinWidth = 640;
    private const float WinHeight = 420;
    private const float RowWidth = WinWidth - 2 * Measures.Margin;
    private const float ListWidth = 250;

    /// <summary>Where the dust sits: on the floor around the middle of the room.</summary>
    public static Node Container() => new Node("Dust").At(0, -185);

    public static CleaningManager Manager(Node container) =>
        new CleaningManager { objContainer = container, obj_prefab = Dust }.On("CleaningManager");

    /// <summary>
    /// Two scales are kept apart: Look carries the size for the dust's level, and the picture
    /// inside it carries the breathing, so neither overwrites the other. The bar and the coin
    /// message stand outside Look and keep their size; at level 4 Look is scaled by 4 * 0.3 + 0.7 =
    /// 1.9.
    /// </summary>
    private static CleaningObject Dust()
    {
        var picture = Pictures.Drawing("Home/dust_0");

        // Each breathes at its own moment, puffing out on twos as the residents do.
        picture.Waving(1.8f, wave => picture.Node.Scale = wave > 0 ? new Vector2(1.03f, 0.97f) : Vector2.One, phase: App.Current.Random.Value);
        var node = new Node("Mungi").With(
            new Node("Look").With(picture).Into(out var look),
            Gauges.Bar("Bar", 64, 12, out var fill, out _).Hidden().Into(out var gauge),
            Pictures.Shape("AddGoldMsg", Look.Pill(Palette.Butter), 92, 36).Hidden().Into(out var message).With(
                Pictures.Icon("coin", 30).At(-28, 0),
                Texts.Small("Text").Sized(52, 0).At(12, 0).Into(out var amount)));
        // The dust starts with the first drawing, and Init then picks one of the three in objs.
        // Inside the Select, look is the drawing's number, not the node above.
        var dust = new CleaningObject
        {
            img = picture,
            look = look,
            bar = new CleaningBar { bar = fill }.On(gauge),
            addGoldMsg = message.Node,
            addGold_tx = amount,
            objs = [.. Enumerable.Range(0, 3).Select(look => Pictures.Load($"Home/dust_{look}"))],
        }.On(node);
        // Sitting on the picture, the button is scaled along with it.
        new Button(dust.OnClick).On(picture);
        return dust;
    }

    [Template(Fairy)]
    private static Node FairyPiece() => FurnitureTemplates.Piece(Pictures.Drawing("Furniture/fairy").Bobbing(4, 2.6f), new CleaningFairy());

    [Prefab(CleaningLvWin.Path)]
    private static CleaningLvWin LvWin()
    {
        // The order of each list is its meaning, since the index chosen is stored as the level and
        // looked up in CleaningLvData. The third speed reads 1 second, and the fourth count reads
        // 0 spots. A choice added or moved here needs the same change in that table.
        var window = Frames.Window("CleaningLvWin",
            Frames.Titled("청소 요정", WinWidth, WinHeight).With(
                Texts.Note("Hint", "먼지를 치운 만큼 코인이 나와요. 바꾸는 건 공짜!").Colored(Palette.Hint).At(0, WinHeight / 2 - 78),
                LineLayout.Column(Measures.Gap).On("Rows").At(0, -30).With(
                    Fields.Row("먼지 세기", RowWidth, Fields.Dropdown("Power", ListWidth, ["약한 먼지만", "중간 먼지까지", "왕먼지까지"])
                        .Into(out var power)),
                    Fields.Row("다시 쌓이는 때", RowWidth, Fields.Dropdown("Speed", ListWidth, ["치우고 1시간 뒤", "치우고 10초 뒤", "치우고 1초 뒤"])
                        .Into(out var speed)),
                    Fields.Row("먼지 개수", RowWidth, Fields.Dropdown("Count", ListWidth, ["6개", "10개", "20개", "하나도 없이"])
                        .Into(out var count)))));
        var win = new CleaningLvWin { dropdown_pwr = power, dropdown_spd = speed, dropdown_cnt = count }.On(window);
        // Wired once the window component exists; its Init sets the lists with SetQuietly.
        power.Changed = win.OnChangePower;
        speed.Changed = win.OnChangeSpeed;
        count.Changed = win.OnChangeCount;
        return win;
    }
}
