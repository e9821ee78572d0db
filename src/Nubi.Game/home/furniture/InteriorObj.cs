namespace Nubi.Game;

/// <summary>A piece of furniture standing in a room. A tap on it chirps and squeezes it once.</summary>
public class InteriorObj : Component
{
    private const float SqueezeSeconds = 0.05f;

    public virtual void OnLongTouch() { }

    public virtual void OnClick()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.PIYOK_UP);
        var scale = Node.Scale;
        Node.ScaleTo(scale * 0.9f, SqueezeSeconds).Looped(2, LoopMode.Yoyo).Then(() => Node.Scale = scale);
    }

    public virtual void Init() { }
}
