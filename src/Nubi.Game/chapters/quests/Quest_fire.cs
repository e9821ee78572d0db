/*
 * Runs the blackout in three steps: 0 the lights go out, 1 the candle is painted, 2 the lights
 * return. A tap starts a cut-scene in the room, which calls back into After_BeginPowerOutage or
 * After_EndPowerOutage; their dialogues then record the event and advance the quest. The dialogue
 * sheet is black in between.
 */
namespace Nubi.Game;

/// <summary>Audit day: the lights go out, a candle is painted in the dark, and hell takes the devil back.</summary>
public sealed class Quest_fire : DesignQuest
{
    public int nextQuest = -1;

    public override int GetProcessMax() => 3;

    /// <summary>From the lights going out until the candle is lit; it holds over a restart, being the record's.</summary>
    public bool IsNowPowerOutage() => IsDoneProcess(0) && !IsDoneProcess(2);

    public void SetBlackDialogue() => DialogueManager.Instance.sheetClr = Color.Black;

    public void SetWhiteDialogue() => DialogueManager.Instance.sheetClr = DialogueManager.Instance.initSheetClr;

    public void ChkPowerOutage()
    {
        if (IsNowPowerOutage())
            SetBlackDialogue();
    }

    public void After_BeginPowerOutage()
    {
        SetBlackDialogue();
        // The sketch, the event and the step all wait for the end of this talk; cut short, it
        // leaves step 0 open and the devil can be tapped again.
        Talk("bye_devil_1_next", () =>
        {
            GetSketch(targetCR);
            Events.DoneEvt(EventList.START_POWER_OUTAGE);
            MainRoom?.UpdateRoom();
            UIManager.Instance.hUD?.Show();
            GoNextProcess();
        });
    }

    public void After_EndPowerOutage()
    {
        SetWhiteDialogue();
        Talk("bye_devil_2_next", () =>
        {
            Events.DoneEvt(EventList.END_POWER_OUTAGE);
            MainRoom?.UpdateRoom();
            GoNextProcess();
            SoundManager.Instance.PlayBGM(MusicInfo.SAD);
        });
    }

    public override bool OnCompleteCR() => Painted(1);

    public override bool OnClickObj(IEventObject obj)
    {
        var id = obj.GetId();
        // Tested before the general blackout lines: at step 2 the outage still holds, so the next
        // branch would otherwise take the tap and the lights would never return.
        if (id == EventObjectId.NUBI && IsCurrentProcess(2))
            MainRoom?.EndPowerOutage();
        else if (IsNowPowerOutage() && id == EventObjectId.NUBI)
            Talk("power_outage_nubi");
        else if (IsNowPowerOutage() && id == EventObjectId.ROOM_CHANGE)
            Talk("power_outage_canNotMove");
        else if (id == EventObjectId.DEVIL && IsCurrentProcess(0))
            MainRoom?.BeginPowerOutage();
        else
            return false;
        return true;
    }

    public override bool ChkAlert()
    {
        // The black sheet is kept by the dialogue manager and not by the quest's record, so it is
        // set again here for a blackout already under way.
        ChkPowerOutage();
        if (IsCurrentProcess(0))
            Light(EventObjectId.DEVIL);
        else if (IsCurrentProcess(2))
            Light(EventObjectId.NUBI);
        else
            return false;
        return true;
    }

    public override bool OnQuestOver() => StartNext(nextQuest);
}
