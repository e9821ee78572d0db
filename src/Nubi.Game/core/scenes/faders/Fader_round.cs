using static Nubi.Game.SceneController;

namespace Nubi.Game;

/// <summary>The iris: a cover with a round hole whose size follows the node's scale.</summary>
public sealed class Fader_round : Fader
{
    public const float DURATION = 0.3f;
    public const float OpenScale = 10;
    public const float ClosedScale = 0.015f;

    /// <summary>Covers the last pinhole.</summary>
    public required Node closer;

    public override void FadeOut(AfterFade? callback)
    {
        Begin();
        closer.Active = false;
        Node.Scale = new Vector2(OpenScale);
        fade = Node.ScaleTo(ClosedScale, DURATION).Then(() =>
        {
            closer.Active = true;
            callback?.Invoke();
        });
    }

    public override void FadeIn(AfterFade? callback)
    {
        Begin();
        closer.Active = false;
        fade = Node.ScaleTo(OpenScale, DURATION).Then(() =>
        {
            Node.Scale = new Vector2(ClosedScale);
            End(callback);
        });
    }
}
