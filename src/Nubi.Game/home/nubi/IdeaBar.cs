namespace Nubi.Game;

/// <summary>The ideas held, growing by what an exploration brings home before it is added.</summary>
public sealed class IdeaBar : BarAni
{
    private static NubiData Nubi => GameManager.Instance.GameData.nubi;

    protected override float GetFromRate() => Nubi.idea / (float)Nubi.idea_max;

    protected override float GetToRate() => (Nubi.idea + addExp) / (float)Nubi.idea_max;

    protected override void OnFull()
    {
        base.OnFull();
        SoundManager.Instance.SoundPlay(SoundInfo.GET_REWARD);
    }
}
