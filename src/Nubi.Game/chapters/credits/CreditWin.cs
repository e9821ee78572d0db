using Nubi.Game;

/// <summary>The credits as a window of the plainer kind, opened from the title screen; the back key closes it.</summary>
public sealed class CreditWin : WindowScript
{
    public const string Path = "Option/CreditWin";

    public static void Show() => GameManager.Instance.ObjMgr.ShowWindow<CreditWin>(Path);

    public void OnClickReview() => Utility.GoReview();

    public void OnClickYoutube() => Utility.GoYouTube();

    public void OnClickBlog() => Utility.GoBlog();

    public void OnClickMore() => Utility.GoMoreGames();
}
