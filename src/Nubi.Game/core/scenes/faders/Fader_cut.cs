/*
 * Wipes by moving the node's X. SlideIn brings the panel from 2000 to 0, where it covers the
 * screen, and FadeIn carries it on to -2000 and hides it. FadeInOut chains both legs into one
 * sequence with the callback between them.
 */
using static Nubi.Game.SceneController;

namespace Nubi.Game;

/// <summary>A panel that wipes across the screen from right to left.</summary>
public sealed class Fader_cut : Fader
{
    public const float DURATION = 0.15f;

    private const float OffScreen = 2000;

    /// <summary>
    /// The panel stays active over the screen after the callback, until a later fade takes it away.
    /// </summary>
    public override void FadeOut(AfterFade? callback) => SlideIn().Then(() => callback?.Invoke());

    public override void FadeIn(AfterFade? callback)
    {
        Begin();
        Node.X = 0;
        fade = Node.MoveX(-OffScreen, DURATION).Then(() => End(callback));
    }

    /// <param name="callback">Runs while the panel covers the screen.</param>
    public override void FadeInOut(AfterFade? callback)
    {
        var slideIn = SlideIn();
        // Replaces the slide that SlideIn stored, so that a later Begin completes the whole run,
        // callback included, and not just its first leg. The run lasts 0.15 in, 0.15 covered and
        // 0.15 out, 0.45 seconds in all.
        fade = new Sequence(Node)
            .Append(slideIn)
            .Call(() => callback?.Invoke())
            .Pause(DURATION)
            .Append(Node.MoveX(-OffScreen, DURATION))
            .Then(() => Node.At(0, 0).Hidden());
    }

    private Tween SlideIn()
    {
        Begin();
        Node.X = OffScreen;
        return fade = Node.MoveX(0, DURATION);
    }
}
