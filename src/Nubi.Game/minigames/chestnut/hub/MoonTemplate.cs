namespace Nubi.Game;

internal static class MoonTemplate
{
    public const string Path = ImageViewer.ObjectFolder + "chuseok_moon";

    /// <summary>The full moon over the hilltop, shown in the ending's dialogue.</summary>
    [Template(Path)]
    private static Node Build() => Pictures.Drawing("Hill/moon_night").Node;
}
