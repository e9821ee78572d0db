namespace Nubi.Game;

/// <summary>What the host's windows share: his speech bubble and a counter of a prize.</summary>
internal static class HamKit
{
    /// <summary>A white bubble whose tail points down at <paramref name="tailX"/>, or to the side when <paramref name="tailY"/> is given.</summary>
    public static Node Bubble(string name, float width, float height, float tailX, float? tailY = null) =>
        new Node(name).With(
            Pictures.Shape("Tail", new Box(Palette.White, 4) { Outline = Look.InkLine }, 26, 26)
                .At(tailX, tailY ?? -height / 2 + 2).Rotated(45),
            Pictures.Shape("Box", new Box(Palette.White, 24) { Lip = (Palette.WhiteShade, 6), Outline = Look.InkLine }, width, height));

    public static Node Prize(string name, string icon, float width) =>
        new Node(name).With(
            Pictures.Shape("Box", Look.Counter, width, 56),
            Pictures.Icon(icon, 44).At(-width / 2 + 32, 2),
            Texts.Heading("Count").Colored(Palette.Ink).At(18, 2));
}
