/*
 * Builds the three faders together with their nodes, each hidden at first, since Fader.Begin shows
 * the node when a fade starts.
 */
namespace Nubi.Game;

internal static class FaderTemplates
{
    public static Fader_round Round()
    {
        // Divided by the closed scale because the node shrinks to it: a width of 1200 becomes
        // 80,000 here, and at scale 0.015 it is 1200 on screen again.
        var covering = Screen.Size / Fader_round.ClosedScale;
        var iris = new Iris().On("Round").Sized(covering).Scaled(Fader_round.ClosedScale).Solid().Hidden().With(
            Image.Flat(Palette.Dim).On("Closer").Sized(covering).Into(out var closer));
        return new Fader_round { closer = closer.Node }.On(iris);
    }

    public static Fader_cut Cut() =>
        new Fader_cut().On("Cut").Sized(Screen.Size).Solid().Hidden().With(
            Pictures.Shape("Edge", Look.Panel, Screen.Width + 120, Screen.Height + 120),
            Pictures.Wallpaper(),
            Pictures.Drawing("Icons/palette").Scaled(2.5f));

    public static Fader_white White()
    {
        var image = Frames.Cover("White", Color.White).Hidden();
        return new Fader_white { img = image }.On(image);
    }
}
