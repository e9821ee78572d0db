/*
 * Shows or hides the ranking button by level, then checks once a second whether the ranking may be
 * opened. The checks set the two badges and isReady, and a tap reads isReady alone.
 */
namespace Nubi.Game;

/// <summary>The hill's ranking button: from shown level 4, for signed-in players who have been to the market.</summary>
public sealed class BamRankingBtn : Component
{
    public const int MinLv = 4;

    public required Node notLogin;
    public required Node notEvent;
    public bool isReady;

    public void OnClick()
    {
        if (isReady)
            BamRankingUI.SHOW();
    }

    protected override void OnStarted()
    {
        // The saved level counts from zero: a saved 2 is shown as 3 and hides the button, a saved
        // 3 passes.
        if (GameManager.Instance.GameData.bamData.lv + 1 < MinLv)
            Node.Active = false;
        else
            Run(ChkAvailable());
    }

    private IEnumerable<Wait> ChkAvailable()
    {
        while (true)
        {
            // Both badges are cleared on each pass, so at most one shows; signing in is checked
            // before the market.
            notLogin.Active = notEvent.Active = false;
            if (!GameServiceManager.IsAthenticated)
                notLogin.Active = true;
            else if (!EventManager.Instance.IsDoneEvt(EventList.HELL_MARKET))
                notEvent.Active = true;
            else
                isReady = true;
            yield return Wait.Seconds(1);
        }
    }
}
