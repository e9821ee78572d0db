namespace Nubi.Game;

/// <summary>A torture chair for Mom's shoulder, paid for with the devil's own puddings.</summary>
public sealed class Quest_mom2 : DesignQuest
{
    /// <summary>The bribe.</summary>
    public List<RewardInfo> energyPudding = [];

    public int nextQuest = -1;

    public override int GetProcessMax() => 4;

    public override bool OnCompleteCR() => Painted(1);

    public override bool OnClickObj(IEventObject obj)
    {
        switch (obj.GetId())
        {
            case EventObjectId.DEVIL when IsCurrentProcess(0):
                // The step waits for the puddings to be taken: a window closed with the game would lose them.
                Talk("mom_2_0", () => RewardWin.SHOW(RewardInfo.Made(energyPudding), () =>
                {
                    GoNextProcess();
                    GetSketch(targetCR);
                }));
                return true;
            case EventObjectId.DEVIL when IsCurrentProcess(2):
                Talk("mom_2", GoNextProcess);
                return true;
            case EventObjectId.MOM when IsCurrentProcess(3):
                Talk("mom_2_1", GoNextProcess);
                return true;
            default:
                return false;
        }
    }

    public override bool ChkAlert()
    {
        if (IsCurrentProcess(0) || IsCurrentProcess(2))
        {
            Light(EventObjectId.DEVIL);
            return true;
        }

        if (!IsCurrentProcess(3))
            return false;
        LightResident(EventObjectId.MOM);
        return true;
    }

    public override bool OnQuestOver() => StartNext(nextQuest);
}
