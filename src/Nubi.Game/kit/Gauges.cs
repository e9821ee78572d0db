namespace Nubi.Game;

/// <summary>The widgets that show an amount, or that time is passing.</summary>
public static class Gauges
{
    /// <summary>The tree that a <see cref="Game.Bar"/> goes on. The fill is coloured by its tint.</summary>
    public static Image Bar(string name, float width, float height, out Image fill, out Label text) =>
        Pictures.Shape(name, Look.Blob(Palette.PaperShade), width, height).With(
            new Image(new BarFill()) { Color = Palette.Mint }.On("Fill").Sized(width, height).Pivoted(Pivots.Left).At(-width / 2, 0)
                .Into(out fill),
            Pictures.Shape("Rim", Look.Pill(Color.Clear), width, height),
            Texts.Small("Text").Into(out text));

    /// <summary>A pill with an icon over its left end and an amount at its right.</summary>
    public static Image Counter(string name, string icon, float width, out Label amount) =>
        Pictures.Shape(name, Look.Counter, width, 44).With(
            Pictures.Icon(icon, 62).At(14 - width / 2, 1),
            Texts.Body("Amount").Aligned(Pivots.Right).Sized(width - 64, 0).At(width / 2 - 18, 1).Into(out amount));

    /// <summary>Three drops of paint that hop in turn.</summary>
    public static Node Spinner() =>
        new Node("Spinner").With(
            new[] { Tone.Hero, Tone.Primary, Tone.Mint }.Select((tone, index) =>
                Pictures.Shape("Drop", new Ball(tone), 36, 36).At(52 * (index - 1), 0).Into(out var drop)
                    .Waving(0.9f, wave => drop.Node.Y = 26 * Math.Max(0, wave), phase: 1 - index / 6f)));
}
