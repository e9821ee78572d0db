/*
 * Fades an image by its alpha. FadeOut raises it from 0 to 1 and leaves it shown; FadeIn lowers it
 * to 0 and then hides the node through End.
 */
using static Nubi.Game.SceneController;

namespace Nubi.Game;

public sealed class Fader_white : Fader
{
    public const float duration = 0.5f;

    public required Image img;

    public override void FadeOut(AfterFade? callback) => Fade(0, 1).Then(() => callback?.Invoke());

    public override void FadeIn(AfterFade? callback) => Fade(1, 0).Then(() => End(callback));

    private Tween Fade(float from, float to)
    {
        Begin();
        // The image still holds the last fade's final alpha, so the start value is set before the
        // tween runs.
        img.Alpha = from;
        return fade = Tween.Value(Node, from, to, duration, alpha => img.Alpha = alpha);
    }
}
