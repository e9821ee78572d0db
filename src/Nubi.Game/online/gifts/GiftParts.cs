namespace Nubi.Game;

/// <summary>What the gift windows share: a player's picture in its frame, a design on its card, the amount of a gift.</summary>
internal static class GiftParts
{
    /// <summary>"PicContainer", its clipped "PicContainer" and the picture "Pic", the blank face until a picture comes.</summary>
    public static Image Portrait(float size, out Image pic) =>
        Pictures.Shape("PicContainer", new Box(Palette.White, 16) { Outline = Look.InkLine }, size, size).With(
            new Node("PicContainer").Sized(size - 10, size - 10).Clipped().With(
                Pictures.Slot("Pic", size - 10, Pictures.Load("Gift/portrait_blank")).Into(out pic)));

    /// <summary>A design pinned on a white card, a little askew, as on the corkboard at home.</summary>
    public static Image Card(string name, float size, out Image pic) =>
        Pictures.Shape(name, new Box(Palette.White, 12) { Outline = Look.InkLine, Shadow = (Palette.Shadow, 6) }, size + 28, size + 28)
            .Rotated(-3).With(
                Pictures.Slot("Pic", size).Into(out pic),
                Pictures.Shape("Tape", Look.Blob(Palette.Butter.WithOpacity(0.8f)), 72, 22).At(0, size / 2 + 12).Rotated(4));

    /// <summary>A gift's picture and amount, as "Icon" and "Text".</summary>
    public static Node Amount(string name, float icon, out Image picture, out Label amount, bool large = false) =>
        new Node(name).With(
            Pictures.Slot("Icon", icon).At(-icon / 2 - 8, 0).Into(out picture),
            (large ? Texts.Figure("Text") : Texts.Heading("Text")).Aligned(Pivots.Left).At(4, 0).Into(out amount));
}
