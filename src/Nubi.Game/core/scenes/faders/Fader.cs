using static Nubi.Game.SceneController;

namespace Nubi.Game;

/// <summary>Covers the screen (out) and uncovers it (in).</summary>
public class Fader : Component
{
    /// <summary>The latest fade.</summary>
    protected Tween? fade;

    public virtual void FadeIn(AfterFade? callback) { }

    public virtual void FadeOut(AfterFade? callback) { }

    public virtual void FadeInOut(AfterFade? callback) { }

    /// <summary>Shows the fader. A fade that is still running ends first, so that its callback is not lost.</summary>
    protected void Begin()
    {
        // A loop, since that callback may start yet another fade.
        while (fade?.IsPlaying == true)
            fade.Complete();
        Node.Active = true;
    }

    /// <summary>Hides the fader before calling back, so that the callback may start the next fade.</summary>
    protected void End(AfterFade? callback)
    {
        Node.Active = false;
        callback?.Invoke();
    }
}
