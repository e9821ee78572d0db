namespace Nubi.Game;

/// <summary>Counts the finished designs of the catalogue, fetching the count afresh while its record shows none.</summary>
public class AchInfo_webtoon : AchInfo
{
    public override void Init(AchData data)
    {
        if (data.cnt == 0)
            NubiManager.Instance.webtoon.SendWebtoonDone();
    }
}
