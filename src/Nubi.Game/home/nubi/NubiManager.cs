namespace Nubi.Game;

/// <summary>The heroine in this scene: her record, and the reports of her webtoon.</summary>
public sealed class NubiManager : Singleton<NubiManager>
{
    public WebtoonMananger webtoon = null!;

    public NubiData data
    {
        get => GameManager.Instance.GameData.nubi;
        set => GameManager.Instance.GameData.nubi = value;
    }

    public NubiData GetData() => data;

    // TODO: heroine's talks: Talk_default(), Talk_magam() and the devil-less talk.
    protected override void OnCreated()
    {
        base.OnCreated();
        webtoon = new WebtoonMananger();
    }
}
