namespace Nubi.Game;

/// <summary>A hill shop's item that waits for a chestnut level.</summary>
public class EventItem_bamLv : EventItem, ILvLimit
{
    public int bamLvLimit;

    public bool IsLimited() => GameManager.Instance.GameData.bamData.GetLv() < bamLvLimit;

    public string GetLimitStr_short() => "필요 레벨 " + Level;

    public string GetLimitStr_full() => $"밤따기 레벨 {Level}이(가) 필요해요!";

    private string Level => bamLvLimit.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
