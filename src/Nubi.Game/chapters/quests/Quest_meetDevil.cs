using YamlDotNet.Serialization;

namespace Nubi.Game;

/// <summary>The spam heart, the devil who bursts out of it, his contract, and the suit that runs out of air.</summary>
public sealed class Quest_meetDevil : QuestInfo
{
    [YamlMember(Alias = "tutorialCR")]
    public int tutorialCRId = -1;

    [YamlMember(Alias = "targetCR2")]
    public int targetCR2Id = -1;

    [YamlIgnore]
    public CRInfo tutorialCR => Design(tutorialCRId);

    [YamlIgnore]
    public CRInfo targetCR2 => Design(targetCR2Id);

    public override int GetProcessMax() => 7;

    public override bool OnRoom()
    {
        if (IsDoneProcess(0))
            return false;
        Talk("meetDevil_start", () =>
        {
            if (!tutorialCR.IsInInventory())
                tutorialCR.AddToInventory(InventoryNames.COLORING);
            DoProcess(0);
        });
        return true;
    }

    public override bool OnScene()
    {
        var scenes = SceneController.Instance;
        if (scenes.IsCurrentScene_COLORING())
        {
            if (!IsDoneProcess(1))
                ColoringTutorialWin.SHOW(() => DoProcess(1));
            return true;
        }

        if (!scenes.IsCurrentScene_MAIN())
            return false;
        ChkCRDone(tutorialCR, 2);
        ChkCRDone(targetCR2, 6);
        AfterCREvent();
        return true;
    }

    public override bool IsQuestCR() => IsCurrentCR(tutorialCR) || IsCurrentCR(targetCR2);

    public override bool OnCompleteCR()
    {
        if (!IsQuestCR())
            return false;
        DoProcess(IsCurrentCR(tutorialCR) ? 2 : 6);
        return true;
    }

    // The heart pays nothing: what it earns is the devil.
    public override bool AfterCREvent()
    {
        if (!IsDoneProcess(2) || IsDoneProcess(3))
            return false;
        MainRoom?.AppearDevil();
        return true;
    }

    public override bool OnClickObj(IEventObject obj)
    {
        var id = obj.GetId();
        if (IsDoneProcess(3) && !IsDoneProcess(4))
        {
            if (id != EventObjectId.DEVIL)
                return false;
            Talk("meetDevil_appear_3", () =>
            {
                GetSketch(targetCR2);
                (CurrentRoom as Room_main)?.UpdateRoom();
                DoProcess(4);
            });
            return true;
        }

        if (!IsDoneProcess(4) || IsDoneProcess(5) || id is not (EventObjectId.COM or EventObjectId.DEVIL))
            return false;
        MainRoom?.DevilMini();
        return true;
    }

    // The big devil is marked too: a player who has skimmed his boast still sees whom to tap.
    public override bool ChkAlert()
    {
        if (IsDoneProcess(3) && !IsDoneProcess(4))
            Light(EventObjectId.DEVIL);
        else if (IsDoneProcess(4) && !IsDoneProcess(5))
            Light(EventObjectId.COM);
        else
            return false;
        return true;
    }

    /// <summary>The end of the shrinking: from now on he is the small devil who lives here.</summary>
    public void AfterDevilMini()
    {
        Events.DoneEvt(EventList.DEVIL_MINI);
        MainRoom?.UpdateRoom();
        DoProcess(5);
    }

    public override bool OnQuestOver() => StartNext(QuestList.GIFT_DOG);
}
