/*
 * Switches the explore button between two looks according to the saved state: ready and pulsing,
 * or greyed with the time left. ChkCoolTime is the hub, called on enabling, by ExploreUI and at
 * the end of the countdown, and it can be repeated because it stops the old pulse and countdown
 * before starting new ones. Pressing the button opens ExploreUI, which later begins the rest that
 * is counted down here.
 */
namespace Nubi.Game;

/// <summary>The map's way out of the house: ready, or counting down the rest after an exploration.</summary>
public sealed class ExploreBtn : Component
{
    public ExploreUI exploreUI = null!;
    public required Node tutorialBlocker;
    public required Image bg;
    public Color disabledClr = Palette.Stone;
    public required Node container;
    public required Node tutorialAlert;
    public required Label title_tx;
    public required Label leftSec_tx;
    public required GoPuddingBtn goPuddingBtn;

    private Routine? co;
    private Tween? tw;

    private static ExploreData Explore => GameManager.Instance.GameData.explore;

    public void OnClickExplore()
    {
        if (Explore.state == ExploreState.CoolTime)
        {
            Log.Info("Explore : CoolTime");
            return;
        }

        tutorialBlocker.Active = false;
        StopPulse();
        exploreUI.Show();
    }

    public void OnClickPudding() => goPuddingBtn.OnClick();

    public void ChkCoolTime()
    {
        if (!Explore.IsCoolTime())
        {
            bg.Color = Palette.White;
            title_tx.Node.Active = true;
            leftSec_tx.Node.Active = false;
            StopPulse();
            tw = container.ScaleTo(Vector2.One * 1.03f, 0.3f).Delayed(0.5f).Looped(Tween.Forever, LoopMode.Yoyo);
            goPuddingBtn.Hide();
            return;
        }

        bg.Color = disabledClr;
        title_tx.Node.Active = false;
        leftSec_tx.Node.Active = true;
        // Without this, a second call during the same rest would leave two countdowns writing the
        // label.
        co?.Stop();
        co = Run(CountDown());
        StopPulse();
        // The pudding shortcut needs the webtoon quest done; until its introduction has been seen,
        // the alert stands in its place.
        if (!QuestManager.Instance.IsDoneQuest(QuestList.WEBTOON))
            return;
        if (EventManager.Instance.IsDoneEvt(EventList.FIRST_EXPLORE_COOLTIME))
            goPuddingBtn.Show();
        else
            ShowTutorialAlert();
    }

    public void ShowTutorialAlert() => tutorialAlert.Active = true;

    public void StartTutorial()
    {
        tutorialAlert.Active = false;
        SoundManager.PLAY_CLICK();
        goPuddingBtn.PuddingTutorial();
    }

    protected override void OnEnabled()
    {
        container.Active = false;
        // With no current lesson the second test is false, so only an existing lesson that has not
        // started keeps the button hidden.
        if (!QuestManager.Instance.IsDoneQuest(QuestList.GIFT_DOG) || IWebtoonLesson.Current?.HasStarted() == false)
            return;
        container.Active = true;
        ChkFirstExplore();
        ChkCoolTime();
    }

    private void ChkFirstExplore()
    {
        if (IWebtoonLesson.Current?.NotYetExplored() == true)
            DialogueManager.Instance.Begin("webtoon_first_explore", () => tutorialBlocker.Active = true);
    }

    private IEnumerable<Wait> CountDown()
    {
        while (!Explore.IsCoolTimeOver())
        {
            leftSec_tx.Text = Explore.GetLeftTime();
            yield return Wait.Seconds(1);
        }

        // Set before ChkCoolTime, which would otherwise start another countdown.
        Explore.state = ExploreState.Ready;
        StopPulse();
        ChkCoolTime();
    }

    private void StopPulse()
    {
        // A pulse killed midway leaves the scale between 1 and 1.03, hence the reset.
        tw?.Kill();
        tw = null;
        container.Scale = Vector2.One;
    }
}
