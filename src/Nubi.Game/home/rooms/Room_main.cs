/*
 * Sets the story's props in the heroine's room from event flags and quest progress. LoadRoom runs
 * the base load, then UpdateRoom, which settles the devil, the power outage and the angels. The
 * static checks need no room instance, so RoomsManager can call PLAY_MAIN_BGM on a change to any
 * room. FirstPowerOutage works apart from these checks: it hides the HUD and plays the outage
 * animation.
 */
namespace Nubi.Game;

/// <summary>The heroine's room, with the story's props, which every load puts as the flags and quests say.</summary>
public sealed partial class Room_main : Room
{
    public required Node devil;
    public required Node devil_big;
    public required Node devil_debris;
    public required Node unicorn;
    public required Node great_angel;
    public required Node powerOutageSheet;
    public required Node monitor;
    public required Node eyes;
    public required Node fog;

    private static EventManager events => EventManager.Instance;
    private static QuestManager quests => QuestManager.Instance;

    public override void LoadRoom()
    {
        base.LoadRoom();
        UpdateRoom();
    }

    public void UpdateRoom()
    {
        UpdateDevil();
        ChkPowerOutage();
        UpdateAngels();
    }

    /// <summary>
    /// True in three spans: from the outage's end until DEVIL_BACK, from HEAVEN done until ENDING
    /// done, and during the kidnapping.
    /// </summary>
    public static bool IS_NO_DEVIL() =>
        (events.IsDoneEvt(EventList.END_POWER_OUTAGE) && !events.IsDoneEvt(EventList.DEVIL_BACK))
        || (quests.IsQuestRecordDone(QuestList.HEAVEN) && !quests.IsQuestRecordDone(QuestList.ENDING))
        || IS_DEVIL_KIDNAPPED();

    public static bool IS_DEVIL_KIDNAPPED() => quests.HasStep(QuestList.UNICORN, 0) && !quests.HasStep(QuestList.HEAVEN, 3);

    public static bool IsNowPowerOutage() =>
        events.IsDoneEvt(EventList.START_POWER_OUTAGE) && !events.IsDoneEvt(EventList.END_POWER_OUTAGE);

    public static void PLAY_MAIN_BGM() => SoundManager.Instance.PlayBGM(IS_NO_DEVIL() ? MusicInfo.SAD : MusicInfo.MAIN_BG);

    public void FirstPowerOutage()
    {
        UIManager.Instance.hUD?.Hide();
        powerOutageSheet.Active = true;
        powerOutageSheet.GetBelow<Animator>()?.Play("Outage");
    }

    private void UpdateDevil()
    {
        // Both devils go off first, so the early return leaves neither showing. The debris is set
        // before that return because a kidnapping also counts as no devil.
        devil.Active = devil_big.Active = false;
        devil_debris.Active = IS_DEVIL_KIDNAPPED();
        if (IS_NO_DEVIL() || IsNowPowerOutage())
            return;
        // DEVIL_MINI is tested first, so the small devil wins when both events are done.
        if (events.IsDoneEvt(EventList.DEVIL_MINI))
            devil.Active = true;
        else if (events.IsDoneEvt(EventList.SHOW_DEVIL))
            devil_big.Active = true;
    }

    // These only switch props on: the cut-scenes that end them hide them.
    private void ChkPowerOutage()
    {
        if (IsNowPowerOutage())
            powerOutageSheet.Active = monitor.Active = eyes.Active = true;
    }

    private void UpdateAngels()
    {
        // HEAVEN's step 3 also ends the kidnapping, so the debris goes in the same update that
        // brings the angels.
        if (quests.HasStep(QuestList.HEAVEN, 3) && !quests.IsQuestRecordDone(QuestList.HEAVEN))
            unicorn.Active = great_angel.Active = true;
    }
}
