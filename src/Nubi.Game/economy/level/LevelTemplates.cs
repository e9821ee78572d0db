namespace Nubi.Game;

internal static class LevelTemplates
{
    private const float Disc = 64;
    private const float BarWidth = 232;
    private const float BarHeight = 30;

    /// <summary>The level on a butter disc and the bar beside it, placed by the disc's left edge.</summary>
    public static LvBar Bar()
    {
        var root = new Node("LvBar").With(
            Pictures.Shape("Plate", Look.Counter, BarWidth + 34, 44).At(Disc / 2 + BarWidth / 2 + 6, 0).With(
                Gauges.Bar("Gauge", BarWidth, BarHeight, out var fill, out var percent).At(8, 1)),
            Flower().At(Disc / 2, 0).With(
                Pictures.Shape("Inner", Look.Pill(Palette.White), Disc - 22, Disc - 22),
                Texts.Heading("Lv").Sized(Disc - 26, 0).At(0, 1).Into(out var level)));
        return new LvBar { bar = fill.Node, lvTxt = level, expTxt = percent }.On(root);
    }

    // Outlined petals, then the same petals unlined over them, so that only the flower's edge keeps its ink.
    private static Node Flower() =>
        new Node("Disc").With([.. Petals(Look.Pill(Palette.Butter)), .. Petals(Look.Blob(Palette.Butter)),
            Pictures.Shape("Heart", Look.Blob(Palette.Butter), Disc - 20, Disc - 20)]);

    private static IEnumerable<Image> Petals(Box look)
    {
        const int Count = 10;
        const float Petal = 26;
        var reach = (Disc - Petal) / 2;
        return Enumerable.Range(0, Count).Select(petal => Pictures.Shape("Petal", look, Petal, Petal)
            .At(reach * MathF.Cos(petal * MathF.Tau / Count), reach * MathF.Sin(petal * MathF.Tau / Count)));
    }

    /// <summary>The banner in the middle of the screen, hidden until a level-up.</summary>
    public static LvUpMsg Message()
    {
        var root = new Node("LvUpMsg").At(0, 120).With(
            Pictures.Icon("sparkle", 72).At(-250, 34),
            Pictures.Icon("sparkle", 56).At(256, -30).Mirrored(),
            Frames.Ribbon("", 440));
        var label = root.Child("Ribbon/Title").Require<Label>();
        return new LvUpMsg { lvMsg = label }.On(root).Hidden();
    }
}
