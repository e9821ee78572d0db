/*
 * Lets the player spend a pudding to end the rest after an exploration. OnClick asks one of two
 * questions, to buy or to eat, depending on the count in the main inventory. A yes to eating runs
 * UsePudding, which plays the animation while EatPuddingSound runs beside it, then takes the
 * pudding, ends the rest and starts the next exploration through exploreBtn.
 */
namespace Nubi.Game;

/// <summary>A pudding for the devil ends the rest after an exploration at once; with none held, it leads to the shop.</summary>
public sealed class GoPuddingBtn : Component, IUpdatable
{
    public const int PUDDING_ITEM = 803;
    public const int TUTORIAL_PUDDINGS = 5;

    /// <summary>Longer than the munching sounds, which the end of the rest would cut off.</summary>
    public float puddingAniDuration = 4.8f;

    public required Func<Node> eatPudding_prefab;
    public required Node puddingConfirmWins;
    /// <summary>
    /// Not required at construction, but must be set before a pudding is eaten, as UsePudding ends
    /// by calling it.
    /// </summary>
    public ExploreBtn exploreBtn = null!;
    public required ConfirmWin confirmWin;
    public required ConfirmWin buyPuddingWin;
    public required Label puddingTxt;
    public RoomSelectUI? roomSelectUI;

    /// <summary>
    /// Looked up at each use, like Main, so no reference to an earlier record is kept here.
    /// </summary>
    private static ExploreData Explore => GameManager.Instance.GameData.explore;

    private static Inventory Main => InventoryManager.Instance.GetInventory(InventoryNames.MAIN);

    public static int GetPuddingCnt() => Main.GetItemCount(PUDDING_ITEM);

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void OnClick()
    {
        SoundManager.PLAY_CLICK();
        // With no pudding the method ends after the shop question, so UsePudding starts only from
        // a click made with at least one held.
        if (GetPuddingCnt() == 0)
        {
            Ask(buyPuddingWin, isYes =>
            {
                if (isYes)
                    ShopManager.Instance.OpenUI_speicalTab();
            });
            return;
        }

        Ask(confirmWin, isYes =>
        {
            if (isYes)
                Run(UsePudding());
            else
                Log.Info("UsePudding Cancel");
        });
    }

    /// <summary>
    /// The gift, the end of the timer and the mark that the event is done all wait for the
    /// dialogue's callback.
    /// </summary>
    public void PuddingTutorial() => DialogueManager.Instance.Begin("pudding", () =>
    {
        for (var i = 0; i < TUTORIAL_PUDDINGS; i++)
            ItemManager.Instance.GetInfo(PUDDING_ITEM)?.AddToInventory(InventoryNames.MAIN);
        Explore.FinishTimer();
        EventManager.Instance.DoneEvt(EventList.FIRST_EXPLORE_COOLTIME);
    });

    /// <summary>
    /// Rewritten at each update, so code that adds or removes puddings need not tell this label.
    /// </summary>
    void IUpdatable.Update() => puddingTxt.Text = $"(보유 : {GetPuddingCnt()}개)";

    private static void Ask(ConfirmWin dialog, ConfirmWin.ConfirmCompletion completion)
    {
        dialog.Node.Active = true;
        dialog.Init(completion);
    }

    /// <summary>
    /// The pudding is taken only after the animation's wait, so a routine stopped before then costs
    /// nothing.
    /// </summary>
    private IEnumerable<Wait> UsePudding()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.EAT_PUDDING);
        var animation = GameManager.Instance.ObjMgr.ShowObject(eatPudding_prefab, puddingConfirmWins);
        Run(EatPuddingSound());
        yield return Wait.Seconds(puddingAniDuration);

        animation.Destroy();
        Main.Remove(PUDDING_ITEM);
        // Timer and state are both settled before the explore button checks the rest and is
        // clicked in the player's stead.
        Explore.FinishTimer();
        Explore.state = ExploreState.Ready;
        exploreBtn.ChkCoolTime();
        exploreBtn.OnClickExplore();
    }

    /// <summary>
    /// Seven bites from 1.3 s, 0.4 s apart, end at 4.1 s, and the reward sound follows at 4.6 s,
    /// just inside the 4.8 s of puddingAniDuration. Change the bites and that field together.
    /// </summary>
    private IEnumerable<Wait> EatPuddingSound()
    {
        yield return Wait.Seconds(1.3f);
        for (var bite = 0; bite < 7; bite++)
        {
            SoundManager.Instance.SoundPlay(SoundInfo.EAT);
            yield return Wait.Seconds(0.4f);
        }

        // The last bite's wait and this one make 0.9 s.
        yield return Wait.Seconds(0.5f);
        SoundManager.Instance.SoundPlay(SoundInfo.GET_REWARD);
    }
}
