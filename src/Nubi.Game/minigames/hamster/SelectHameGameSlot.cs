namespace Nubi.Game;

/// <summary>One field of the host's roulette, with the pointer that stands on it and its not-ready mark.</summary>
public sealed class SelectHameGameSlot : Component
{
    public required Label name_tx;
    public required Node arrow;
    public required Node notYet;

    public void Init(string name, bool isNotYet)
    {
        name_tx.Text = name;
        notYet.Active = isNotYet;
        HideArrow();
    }

    public void ShowArrow() => arrow.Active = true;

    public void HideArrow() => arrow.Active = false;

    public Tween Select()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.PIYOK);
        return Node.ScaleTo(1.1f, 0.2f).Looped(2, LoopMode.Yoyo);
    }
}
