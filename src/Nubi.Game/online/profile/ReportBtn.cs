namespace Nubi.Game;

/// <summary>Opens the fan forum's board for reporting a player; shown only when its address is set.</summary>
public sealed class ReportBtn : Component
{
    public static string ReportURL => App.Current.Service<Settings>().ReportUrl;

    public static bool IsSet => ReportURL.Length > 0;

    public void OnClick() => Utility.OpenLink(ReportURL);
}
