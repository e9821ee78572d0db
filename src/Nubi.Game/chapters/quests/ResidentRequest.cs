namespace Nubi.Game;

/// <summary>
/// A resident's request, in four steps: the devil hands out a design, it is painted, he looks it over, and the resident
/// gets it. He lives in the heroine's room, the residents in the living room.
/// </summary>
public abstract class ResidentRequest : DesignQuest
{
    protected abstract EventObjectId Resident { get; }

    /// <summary>The devil's pitch, his verdict on the picture, and the giving.</summary>
    protected abstract (string pitch, string verdict, string giving) Lines { get; }

    public override int GetProcessMax() => 4;

    public override bool OnCompleteCR() => Painted(1);

    public override bool OnClickObj(IEventObject obj)
    {
        var id = obj.GetId();
        if (id == EventObjectId.DEVIL && !IsDoneProcess(0))
            Talk(Lines.pitch, () =>
            {
                GetSketch(targetCR);
                DoProcess(0);
            });
        else if (id == EventObjectId.DEVIL && IsDoneProcess(0) && IsDoneProcess(1) && !IsDoneProcess(2))
            Talk(Lines.verdict, () => DoProcess(2));
        else if (id == Resident && IsDoneProcess(2) && !IsDoneProcess(3))
            Talk(Lines.giving, () => HandOver(() => DoProcess(3)));
        else
            return false;
        return true;
    }

    public override bool ChkAlert()
    {
        if (!IsDoneProcess(0) || (IsDoneProcess(1) && !IsDoneProcess(2)))
        {
            Light(EventObjectId.DEVIL);
            return true;
        }

        if (!IsDoneProcess(2) || IsDoneProcess(3))
            return false;
        LightResident(Resident);
        return true;
    }

    /// <summary>What the resident gives back, once the design is theirs; <paramref name="done"/> ends the request.</summary>
    protected virtual void HandOver(Action done) => done();
}
