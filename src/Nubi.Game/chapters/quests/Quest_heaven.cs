/*
 * Runs a chapter of six steps, 0 to 5, in which the handlers check the current step before they
 * act. The market scene plays the talk of step 0, clicks on Nubi drive steps 1, 3 and 5, and
 * painting the two designs completes 2 and 4. Steps 3 and 5 are handed over to MainRoom, and
 * AfterAppearAngel closes step 3.
 */
using YamlDotNet.Serialization;

namespace Nubi.Game;

/// <summary>The complaint to heaven, the archangel's visit and heaven's door.</summary>
public sealed class Quest_heaven : QuestInfo
{
    [YamlMember(Alias = "targetCR1")]
    public int targetCR1Id = -1;

    [YamlMember(Alias = "targetCR2")]
    public int targetCR2Id = -1;

    public int nextQuest = -1;

    [YamlIgnore]
    public CRInfo targetCR1 => Design(targetCR1Id);

    [YamlIgnore]
    public CRInfo targetCR2 => Design(targetCR2Id);

    public override int GetProcessMax() => 6;

    /// <summary>The end of the archangel's visit: the devil draws the door.</summary>
    public void AfterAppearAngel()
    {
        // The design is handed out before step 3 closes, since step 4 is the painting of it. The
        // advance goes to whichever quest the manager holds as current, and is skipped when there
        // is none.
        GetSketch(targetCR2);
        QuestManager.Instance.GetCurrentQuest()?.GoNextProcess();
    }

    public override bool OnScene()
    {
        if (!SceneController.Instance.IsCurrentScene_MARKET())
            return false;
        if (IsCurrentProcess(0))
            Talk("heaven_1", GoNextProcess);
        return true;
    }

    public override bool OnClickObj(IEventObject obj)
    {
        if (obj.GetId() != EventObjectId.NUBI)
            return false;
        if (IsCurrentProcess(1))
        {
            Talk("heaven_2", () =>
            {
                GetSketch(targetCR1);
                GoNextProcess();
            });
        }
        else if (IsCurrentProcess(3))
        {
            MainRoom?.AppearAngel();
        }
        else if (IsCurrentProcess(5))
        {
            MainRoom?.OpenHeavensDoor();
        }
        else
        {
            return false;
        }

        return true;
    }

    public override bool IsQuestCR() => IsCurrentCR(targetCR1) || IsCurrentCR(targetCR2);

    public override bool OnCompleteCR()
    {
        // A painting counts only after the step that hands out its design: step 1 for the first,
        // step 3 for the second.
        if (IsDoneProcess(1) && IsCurrentCR(targetCR1))
            DoProcess(2);
        else if (IsDoneProcess(3) && IsCurrentCR(targetCR2))
            DoProcess(4);
        else
            return false;
        return true;
    }

    public override bool ChkAlert()
    {
        // These are the steps at which OnClickObj answers a click on Nubi, so the two must change
        // together.
        if (!IsCurrentProcess(1) && !IsCurrentProcess(3) && !IsCurrentProcess(5))
            return false;
        Light(EventObjectId.NUBI);
        return true;
    }

    public override bool OnQuestOver() => StartNext(nextQuest);
}
