/*
 * Drives a four-step request: 0 the design is handed over, 1 it is painted, 2 the devil gloats, 3
 * Mom receives it. Taps move steps 0, 2 and 3 through dialogues, while OnCompleteCR marks step 1.
 * Subclasses supply the three start points, and nextQuest names the chapter that follows.
 */
using YamlDotNet.Serialization;

namespace Nubi.Game;

/// <summary>
/// A request the devil plots against Mom: he hands over a design, gloats over it once it is painted, and Nubi takes it to Mom
/// in the living room.
/// </summary>
public abstract class MomRequest : QuestInfo
{
    [YamlMember(Alias = "targetCR")]
    public int targetCRId = -1;

    public int nextQuest = -1;

    [YamlIgnore]
    public CRInfo targetCR => Design(targetCRId);

    protected abstract string Plot { get; }

    protected abstract string Gloat { get; }

    protected abstract string Hand { get; }

    public override int GetProcessMax() => 4;

    public override bool IsQuestCR() => IsCurrentCR(targetCR);

    public override bool OnCompleteCR()
    {
        if (!IsQuestCR())
            return false;
        DoProcess(1);
        return true;
    }

    public override bool OnClickObj(IEventObject obj)
    {
        switch (obj.GetId())
        {
            // The guards keep the order: with step 0 done and 1 open, a tap on the devil falls to
            // the default and is left unhandled.
            case EventObjectId.DEVIL when !IsDoneProcess(0):
                Talk(Plot, () =>
                {
                    DoProcess(0);
                    GetSketch(targetCR);
                });
                return true;
            case EventObjectId.DEVIL when IsDoneProcess(1) && !IsDoneProcess(2):
                Talk(Gloat, () => DoProcess(2));
                return true;
            case EventObjectId.MOM when IsDoneProcess(2) && !IsDoneProcess(3):
                Talk(Hand, () => DoProcess(3));
                return true;
            default:
                return false;
        }
    }

    public override bool ChkAlert()
    {
        if (!IsDoneProcess(0) || (IsDoneProcess(1) && !IsDoneProcess(2)))
        {
            Light(EventObjectId.DEVIL);
            return true;
        }

        // With only step 0 done there is nobody to tap until the painting is finished, so nothing
        // lights up; the same holds once step 3 is done.
        if (!IsDoneProcess(2) || IsDoneProcess(3))
            return false;
        LightResident(EventObjectId.MOM);
        return true;
    }

    public override bool OnQuestOver() => StartNext(nextQuest);
}
