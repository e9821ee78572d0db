/*
 * OnStarted runs Visit, which sets the shops from the event flags, waits out the step that
 * StoryStep picks, and then shows the booster, the ending banner, a pending level-up and the talk
 * after the ending. ChkTicket runs beside it and brings up the ticket button. From ShowEnding,
 * control passes through the final dialogue to OnAfterDialogue, the reward window and the main
 * scene.
 */
namespace Nubi.Game;

/// <summary>
/// The chestnut hill's director. Each visit plays at most one step of the Chuseok story, chosen by the story flags and the
/// chestnut record alone, and then hands the hill over to the player.
/// </summary>
public sealed class BamDongsan : Component
{
    public required Node shop_nun;
    public required Node shop_ham;
    public required Node cannotClick;
    public required Node ticketBtn;
    public required Node booster;
    public required Label booster_tx;
    public required Node endingBanner;
    public required Node fog;
    public ItemInfo? endingGift;

    /// <summary>
    /// True from the start of Talk until its dialogue's callback; Talk waits on it, and so does
    /// Visit.
    /// </summary>
    public bool taking;

    private static BamData Bam => GameManager.Instance.GameData.bamData;

    public static bool ChkEvt(int evtId) => EventManager.Instance.IsDoneEvt(evtId);

    public IEnumerable<Wait> ChkTicket()
    {
        // Passes at once if the ending was ready before the visit, and otherwise keeps checking
        // while the visit goes on.
        yield return Wait.Until(() => Bam.ending_ready);
        ticketBtn.Active = true;
    }

    public void ShowEnding()
    {
        // Ignores the call once the ending is cleared or while a dialogue sheet is open, so the
        // final talk cannot be started over itself.
        if (Bam.ending_clear || DialogueManager.Instance.sheet.Node.Active)
            return;
        DialogueManager.Instance.Begin("chuseok_final", OnAfterDialogue);
    }

    public void OnAfterDialogue()
    {
        Bam.ending_clear = true;
        ticketBtn.Active = false;
        // Without a gift the list is empty, but the window is still shown, as its callback is what
        // leads to the main scene.
        List<RewardInfo> gift = endingGift == null ? [] : [new RewardInfo(RewardType.ITEM, 1, endingGift)];
        RewardWin.SHOW(gift, () => SceneController.LOAD_SCENE(SceneNames.MAIN, SceneTransEffect.ROUND));
    }

    protected override void OnStarted() => Run(Visit());

    private IEnumerable<Wait> Visit()
    {
        cannotClick.Active = true;
        taking = false;
        shop_nun.Active = ChkEvt(EventList.CHUSEOK_SHOP_NUN);
        shop_ham.Active = ChkEvt(EventList.CHUSEOK_SHOP_HAM);
        if (!Bam.ending_clear)
            Run(ChkTicket());

        // Passes the step's waits on one by one, so nothing below runs until the step ends; an
        // empty step falls straight through.
        foreach (var wait in StoryStep())
            yield return wait;

        cannotClick.Active = false;
        if (Bam.booster > 0)
        {
            booster.Active = true;
            booster_tx.Text = "x" + Bam.booster.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        endingBanner.Active = Bam.ending_clear;
        yield return Wait.Seconds(0.3f);

        if (Bam.lvUp)
        {
            // Cleared before the window opens, so one level-up is shown once.
            Bam.lvUp = false;
            BamLvUp.SHOW();
        }

        // The event is marked done only when the dialogue ends, so a talk that was cut short plays
        // again on the next visit.
        if (Bam.ending_clear && !ChkEvt(EventList.CHUSEOK_ENDING))
            DialogueManager.Instance.Begin("chuseok_ending_after", () => EventManager.Instance.DoneEvt(EventList.CHUSEOK_ENDING));
    }

    /// <summary>
    /// The first matching step wins. With the game event done, neither shop open and a stored lv of
    /// 2 (shown as 3), this visit opens the nun's shop and the next one the ham's.
    /// </summary>
    private IEnumerable<Wait> StoryStep()
    {
        if (!ChkEvt(EventList.CHUSEOK_START))
        {
            return Talk(1, 2, "chuseok_start", () =>
            {
                EventManager.Instance.DoneEvt(EventList.CHUSEOK_START);
                SceneController.LOAD_SCENE(SceneNames.MAIN, SceneTransEffect.ROUND);
            });
        }

        if (!ChkEvt(EventList.CHUSEOK_BAMDONGSAN))
            return Talk(0.1f, 1, "chuseok_1", () => EventManager.Instance.DoneEvt(EventList.CHUSEOK_BAMDONGSAN));
        if (ChkEvt(EventList.CHUSEOK_BAM_GAME) && !ChkEvt(EventList.CHUSEOK_SHOP_NUN))
            return Talk(0.1f, 1, "chuseok_3", () => OpenShop(EventList.CHUSEOK_SHOP_NUN, shop_nun));
        if (!ChkEvt(EventList.CHUSEOK_SHOP_HAM) && Bam.GetLv() >= 3)
            return Talk(0.1f, 1, "chuseok_4", () => OpenShop(EventList.CHUSEOK_SHOP_HAM, shop_ham));
        return [];
    }

    // The fog lifts off the hill, and the step's dialogue holds the visit until it ends.
    private IEnumerable<Wait> Talk(float before, float fade, string startPoint, Action after)
    {
        fog.Active = true;
        fog.Alpha = 1;
        taking = true;
        yield return Wait.Seconds(before);
        // The fade runs on its own, so the wait below lasts just as long: the opening talk begins
        // after 1 + 2 = 3 seconds, the others after 1.1.
        fog.FadeTo(0, fade).Then(() => fog.Active = false);
        yield return Wait.Seconds(fade);
        DialogueManager.Instance.Begin(startPoint, () =>
        {
            taking = false;
            after();
        });
        yield return Wait.While(() => taking);
    }

    /// <summary>
    /// Visit set the shops before this flag was done, so the shop must also be switched on here;
    /// later visits show it from the flag, without the pop.
    /// </summary>
    private static void OpenShop(int flag, Node shop)
    {
        EventManager.Instance.DoneEvt(flag);
        shop.Active = true;
        shop.Scale = Vector2.Zero;
        shop.ScaleTo(1, 1).Eased(Ease.OutBack);
        SoundManager.Instance.SoundPlay(SoundInfo.PIYOK);
    }
}
