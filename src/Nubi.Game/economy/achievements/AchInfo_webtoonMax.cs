namespace Nubi.Game;

/// <summary>Finishing every design of the catalogue, however many there are.</summary>
public sealed class AchInfo_webtoonMax : AchInfo_webtoon
{
    public override int GetMaxCnt() => ItemManager.Instance.GetAllNormalCR_count();
}
