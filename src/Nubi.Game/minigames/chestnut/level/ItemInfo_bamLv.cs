using System.Globalization;

namespace Nubi.Game;

/// <summary>A chestnut-event item that only a high enough chestnut level may buy.</summary>
public sealed class ItemInfo_bamLv : ItemInfo_bam, ILvLimit
{
    public int bamLvLimit;

    public bool IsLimited() => GameManager.Instance.GameData.bamData.GetLv() < bamLvLimit;

    public string GetLimitStr_short() => "필요 레벨 " + bamLvLimit.ToString(CultureInfo.InvariantCulture);

    public string GetLimitStr_full() => string.Format(CultureInfo.InvariantCulture, "밤따기 레벨 {0}이(가) 필요해요!", bamLvLimit);
}
