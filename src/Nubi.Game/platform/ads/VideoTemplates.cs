/*
 * Builds the node tree of the film window and binds its moving parts to a VideoFilm. Film lays out
 * the scene, the skip button and the progress bar, and Falling makes the icons of the shower. The
 * component gets the fill, countdown and button that it drives while it plays.
 */
namespace Nubi.Game;

internal static class VideoTemplates
{
    private const float BarWidth = 560;

    // Nubi hops under a shower of 더덕 on a bright sky, the whole screen over.
    public static VideoFilm Film()
    {
        var root = new Node("VideoFilm").Sorted(Canvases.Platform).Sized(Screen.Size).With(
            Frames.Cover("Sky", Palette.Sky),
            Frames.Cover("Ground", Palette.Mint).Sized(Screen.Width, 180).At(0, -Screen.Height / 2 + 90),
            new Node("Shower").With(Enumerable.Range(0, 9).Select(Falling)),
            Pictures.Drawing("Title/nubi").At(-30, -200).Into(out var nubi),
            Pictures.Shape("Caption", Look.Pill(Palette.White), 520, 64).At(0, 230).With(
                Texts.Heading("Text", "누비 그림 교실, 오늘도 한 칸씩!").Sized(480, 0)),
            Buttons.Text("Skip", "건너뛰기", Tone.Secondary, 170, 52).At(Measures.Right - 85, Measures.Top - 26).Into(out var skip),
            Gauges.Bar("Progress", BarWidth, 28, out var fill, out var countdown).At(0, Measures.Bottom + 40));
        nubi.Bobbing(24, 0.6f);
        // The bar starts empty, and VideoFilm widens it to full.
        fill.Node.Scale = new Vector2(0, 1);
        return new VideoFilm { fill = fill, countdown = countdown, skipBtn = skip }.On(root);
    }

    private static Image Falling(int index)
    {
        // Index 4 lands at x 0, y 30, turned -25 degrees; the remainders vary height, tilt and
        // tempo between neighbours.
        var x = -520 + index * 130;
        var icon = Pictures.Icon("deodeok", 64).At(x, 120 - index % 3 * 90).Rotated(-25 + index % 4 * 15);
        return icon.Bobbing(30, 1.1f + index % 3 * 0.3f);
    }
}
