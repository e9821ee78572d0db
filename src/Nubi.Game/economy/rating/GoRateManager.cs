namespace Nubi.Game;

/// <summary>Once the webtoon chapter is over, a star flies into the home every five minutes until the player rates the game.</summary>
public sealed class GoRateManager : Component
{
    public float duration_sec = 300;
    public required Node star;
    public Node? alert_mark;

    private float home;

    public void ShowStar()
    {
        alert_mark = star.Child("Alert_mark");
        alert_mark.Active = false;
        star.Active = true;
        star.X = -800;
        star.MoveX(home, 4).Eased(Ease.Linear).Then(() => alert_mark.Active = true);
    }

    public void OnClickStar() => UIAction.Click(star, () =>
    {
        star.Active = false;
        GoReview.SHOW();
    });

    protected override void OnStarted()
    {
        home = star.X;
        Run(Look());
    }

    private IEnumerable<Wait> Look()
    {
        while (true)
        {
            if (!star.Active && QuestManager.Instance.IsDoneQuest(QuestList.WEBTOON) && !EventManager.Instance.IsDoneEvt(EventList.GO_RATE))
                ShowStar();
            yield return Wait.Seconds(duration_sec);
        }
    }
}
