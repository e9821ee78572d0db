namespace Nubi.Game;

/// <summary>Windows and their frames.</summary>
public static class Frames
{
    /// <summary>The tree that a window component goes on: the dim "Sheet", the frame, and anything beside it.</summary>
    public static Node Window(string name, params IEnumerable<IPart> parts) => new Node(name).Sized(Screen.Size).With([Sheet(), .. parts]);

    /// <summary>The frame "Win", empty.</summary>
    public static Image Plain(float width, float height) => Pictures.Shape("Win", Look.Panel, width, height).Solid();

    /// <summary>The frame "Win" with a title ribbon over its top edge and the button "Close" on its corner.</summary>
    public static Image Titled(Caption title, float width, float height) =>
        Plain(width, height).At(0, -12).With(
            Ribbon(title, Math.Clamp(width * 0.4f, 264, 340)).At(0, height / 2 + 4),
            Buttons.Close().At(width / 2 - 12, height / 2 - 10));

    public static Node Ribbon(Caption title, float width) =>
        new Node("Ribbon").With(
            Pictures.Drawing("Kit/ribbon_tail").At(width / 2 - 22, -11),
            Pictures.Drawing("Kit/ribbon_tail").At(22 - width / 2, -11).Mirrored(),
            Pictures.Shape("Band", Look.Ribbon, width, 58),
            Texts.Title("Title", title).Outlined().Sized(width - 32, 0).At(0, 3));

    public static Image Sheet() => Cover("Sheet", Palette.Dim.WithOpacity(0.7f));

    /// <summary>A colour over the whole screen, which takes every touch.</summary>
    public static Image Cover(string name, Color color) => Image.Flat(color).On(name).Sized(Screen.Size).Solid();

    /// <summary>A sunken patch that groups things.</summary>
    public static Image Well(string name, float width, float height) => Pictures.Shape(name, Look.Well, width, height);

    /// <summary>The white page that tabs open onto.</summary>
    public static Image Page(float width, float height) => Pictures.Shape("Page", Look.Page, width, height);
}
