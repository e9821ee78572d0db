/*
 * Runs one exploration as a single routine that moves the saved state from the opening talk
 * through the walk and reward to the rest. Show notes whether this is the lesson's first
 * exploration, and that flag then steers the place, the talks, the reward and the closing
 * dialogue. ExplorePlace plays the walk and reports back through isFinished and meetEvt.
 * ShowReward pays the ideas out, and HideReward closes the window when the player takes them.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>One exploration, from the choice of a place to the board of ideas brought home. It lives in the scene.</summary>
public sealed class ExploreUI : UI
{
    public const int FRIEND_BONUS = 50;

    public required ExplorePlace[] places;
    public required Node rewardBoard;
    public ExploreBtn exploreBtn = null!;
    public required Label reward_tx;
    public RoomSelectUI roomSelectUI = null!;
    public required IdeaBar ideaBar;
    public bool isFirstExplore;

    public IWebtoonLesson? quest;
    public ExplorePlace? currentPlace;

    private static GameData Record => GameManager.Instance.GameData;

    public override void Show()
    {
        base.Show();

        quest = IWebtoonLesson.Current;
        // Kept for the whole exploration, so that later steps do not depend on the lesson's
        // progress at that moment.
        isFirstExplore = quest?.NotYetExplored() == true;
        Run(Explore());
    }

    public void ShowReward()
    {
        // Needs currentPlace, which Explore sets before the walk.
        var place = currentPlace!;
        var idea = ExploreStats.GET_IDEA();
        var luck = App.Current.Random.Value;
        if (place.meetEvt)
            idea += FRIEND_BONUS;

        // For a roll of 60 with a friend, idea is 110: normal luck pays 110 + 50 = 160, great luck
        // 220 + 50 = 270. The first exploration ignores the roll and pays 100, or 150 with a
        // friend.
        int amount;
        string text;
        if (isFirstExplore)
        {
            amount = 100;
            text = "아이디어 +" + Plain(amount);
        }
        else if (luck < 0.2f)
        {
            amount = 2 * idea;
            text = "아이디어 +" + Plain(amount) + "(대성공!)";
        }
        else
        {
            amount = idea;
            text = "아이디어 +" + Plain(amount);
        }

        // A friend counts twice: in the walk's ideas, before any luck, and as this bonus.
        if (place.meetEvt)
        {
            text += "\n[친구 보너스 : 아이디어 +" + Plain(FRIEND_BONUS) + "]";
            amount += FRIEND_BONUS;
        }

        text += "\n\n총 아이디어 : " + Plain(amount);
        rewardBoard.Active = true;
        ideaBar.Show(amount, null);
        Record.nubi.idea += amount;
        reward_tx.Text = text;
        exploreBtn.ChkCoolTime();
    }

    public void HideReward()
    {
        // A second press finds the board hidden and stops here, so the lesson's ending is not
        // begun twice.
        if (IsClosing || !rewardBoard.Active)
            return;
        rewardBoard.Active = false;
        Close(noAnimation: false);
        if (!isFirstExplore)
            return;
        DialogueManager.Instance.Begin("webtoon_first_explore_done", () =>
        {
            quest?.DoneExplore();
            roomSelectUI.tutorialBlocker_close.Active = true;
        });
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        winFrame.Active = false;
        rewardBoard.Active = false;
    }

    private static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);

    private IEnumerable<Wait> Explore()
    {
        SoundManager.Instance.PlayBGM(MusicInfo.EXPLORE);
        Record.explore.state = ExploreState.Start_Dialogue;
        // The upper bound is left out, so three places give 0, 1 or 2.
        var index = isFirstExplore ? 0 : App.Current.Random.Range(0, places.Length);
        currentPlace = places[index];
        foreach (var place in places)
            place.Hide();
        if (!isFirstExplore && !ExplorePlace.IS_NO_DEVIL())
            yield return Talks.Talk("explore_nubi_" + Plain(index));

        Log.Info("탐험");
        Record.explore.state = ExploreState.Explore;
        winFrame.Active = true;
        currentPlace.Show();
        yield return Wait.Until(() => currentPlace.isFinished);

        Log.Info("보상");
        Record.explore.state = ExploreState.Reward;
        if (isFirstExplore || ExplorePlace.IS_NO_DEVIL())
            ShowReward();
        else
            yield return Talks.Talk("explore_end", ShowReward);

        Log.Info("쿨다운");
        SoundManager.PLAY_MAIN_BGM();
        winFrame.Active = false;
        // Has to come before ChkCoolTime, which reads the state; the call in ShowReward still
        // finds Reward and shows the button as ready.
        Record.explore.BeginCoolTime();
        exploreBtn.ChkCoolTime();
    }
}
