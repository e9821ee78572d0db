namespace Nubi.Game;

/// <summary>The devil gives the dust eyes, and Nubi cleans her room for the first time.</summary>
public sealed class Quest_dust : QuestInfo
{
    public int nextQuest = -1;

    public override int GetProcessMax() => 2;

    /// <summary>The end of the dust's awakening: from here on it comes back.</summary>
    public void FinishDustEvt()
    {
        DoProcess(0);
        Events.DoneEvt(EventList.DUST_START);
    }

    public bool IsCleaning() => IsDoneProcess(0) && !IsDoneProcess(1);

    public void FinishClean() => Talk("mungi_2", () => DoProcess(1));

    public override bool OnClickObj(IEventObject obj)
    {
        if (obj.GetId() != EventObjectId.DEVIL || IsDoneProcess(0))
            return false;
        CleaningManager.Instance.StartTutorialEvent();
        return true;
    }

    public override bool ChkAlert()
    {
        if (IsDoneProcess(0))
            return false;
        Light(EventObjectId.DEVIL);
        return true;
    }

    public override bool OnQuestOver() => StartNext(nextQuest);
}
