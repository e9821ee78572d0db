/*
 * Runs a chapter of eight steps, 0 to 7. Talks with Nubi and the devil complete 0 and 1, the three
 * paintings complete 2 to 4, and the hearing takes 5 to 7, with 6 played on arrival at the market.
 * Misdeed ties the painted design to its step and serves both IsQuestCR and OnCompleteCR, so the
 * two agree on what counts.
 */
using YamlDotNet.Serialization;

namespace Nubi.Game;

/// <summary>The devil back on probation: three misdeeds in any order, then the hearing at the market.</summary>
public sealed class Quest_hell : QuestInfo
{
    [YamlMember(Alias = "targetCR1")]
    public int targetCR1Id = -1;

    [YamlMember(Alias = "targetCR2")]
    public int targetCR2Id = -1;

    [YamlMember(Alias = "targetCR3")]
    public int targetCR3Id = -1;

    public int nextQuest = -1;

    [YamlIgnore]
    public CRInfo targetCR1 => Design(targetCR1Id);

    [YamlIgnore]
    public CRInfo targetCR2 => Design(targetCR2Id);

    [YamlIgnore]
    public CRInfo targetCR3 => Design(targetCR3Id);

    public override int GetProcessMax() => 8;

    /// <summary>The three misdeeds, the last on top, so the first of them is the one offered to paint.</summary>
    public void GetAllSketches()
    {
        GetSketch(targetCR3);
        GetSketch(targetCR2);
        GetSketch(targetCR1);
    }

    public override bool OnClickObj(IEventObject obj)
    {
        switch (obj.GetId())
        {
            case EventObjectId.NUBI when IsCurrentProcess(0):
                Talk("come_devil_1", () =>
                {
                    // The event is marked before the room is updated, so the update already runs
                    // with the devil's return on record.
                    Events.DoneEvt(EventList.DEVIL_BACK);
                    MainRoom?.UpdateRoom();
                    GoNextProcess();
                });
                return true;
            case EventObjectId.DEVIL when IsCurrentProcess(1):
                Talk("come_devil_2", () =>
                {
                    // The designs are handed out only when the talk ends, and before step 1
                    // closes, which is what lets Misdeed start counting them.
                    GetAllSketches();
                    GoNextProcess();
                });
                return true;
            case EventObjectId.DEVIL when IsCurrentProcess(5):
                Talk("go_hell_1", GoNextProcess);
                return true;
            case EventObjectId.DEVIL when IsCurrentProcess(7):
                Talk("go_hell_3", GoNextProcess);
                return true;
            default:
                return false;
        }
    }

    public override bool OnScene()
    {
        if (!SceneController.Instance.IsCurrentScene_MARKET())
            return false;
        if (IsCurrentProcess(6))
            Talk("go_hell_2", GoNextProcess);
        return true;
    }

    public override bool IsQuestCR() => Misdeed() >= 0;

    public override bool OnCompleteCR()
    {
        var step = Misdeed();
        if (step < 0)
            return false;
        // The step is marked by its number because the designs may be painted in any order:
        // painting targetCR2 first marks step 3 while step 2 stays open.
        DoProcess(step);
        return true;
    }

    public override bool ChkAlert()
    {
        // Steps 2 to 4 light nothing and return false, as they are completed by painting and not
        // by a click.
        if (IsCurrentProcess(0))
            Light(EventObjectId.NUBI);
        else if (IsCurrentProcess(1) || IsCurrentProcess(5) || IsCurrentProcess(7))
            Light(EventObjectId.DEVIL);
        else if (IsCurrentProcess(6))
            Light(EventObjectId.ROOM_CHANGE);
        else
            return false;
        return true;
    }

    public override bool OnQuestOver() => StartNext(nextQuest);

    // The step of the design being painted, once the designs have been handed out: 2, 3 or 4.
    private int Misdeed()
    {
        // Until the talk of step 1 has ended, no painting counts, even if its design matches.
        if (!IsDoneProcess(1))
            return -1;
        if (IsCurrentCR(targetCR1))
            return 2;
        if (IsCurrentCR(targetCR2))
            return 3;
        return IsCurrentCR(targetCR3) ? 4 : -1;
    }
}
