namespace Nubi.Game;

/// <summary>The first walk for ideas, the first sketch made of them, and episode 1 of the new series with its pay.</summary>
public sealed class Quest_webtoon : DesignQuest, IWebtoonLesson
{
    CRInfo? IWebtoonLesson.targetCR => targetCR;

    public override int GetProcessMax() => 5;

    public bool HasStarted() => IsDoneProcess(0);

    public bool NotYetExplored() => IsDoneProcess(0) && !IsDoneProcess(1);

    public void DoneExplore() => DoProcess(1);

    public bool NotYetGetSketch() => IsDoneProcess(1) && !IsDoneProcess(2);

    public void DoneGetSketch()
    {
        DoProcess(2);
        if (Bulb() is { } bulb)
            bulb.tutorialArea.Active = false;
    }

    public override bool OnRoom()
    {
        if (!IsDoneProcess(0))
        {
            Talk("webtoon_start", () => DoProcess(0));
            return true;
        }

        // A lesson's talk cut short by quitting leaves what it taught in hand: the walk's ideas, or the sketch itself.
        if (NotYetExplored() && GameManager.Instance.GameData.explore.IsCoolTime())
            DoneExplore();
        if (!NotYetGetSketch())
            return false;
        if (targetCR.IsInInventory())
            Talk("webtoon_first_sketch_done", DoneGetSketch);
        else
            Bulb()?.ShowTutorial();
        return true;
    }

    public override bool OnScene()
    {
        if (!SceneController.Instance.IsCurrentScene_MAIN())
            return false;
        ChkCRDone(targetCR, 3);
        AfterCREvent();
        return true;
    }

    public override bool OnCompleteCR() => Painted(3);

    // Episode 1 is paid by the chapter itself, after the talk about it; the step waits for the pay to be taken, so that
    // quitting over the window leaves both to come again.
    public override bool AfterCREvent()
    {
        Log.Info("AfterCREvent()");
        if (!IsDoneProcess(3) || IsDoneProcess(4))
            return false;
        Talk("finish_webtoon", () => WebtoonRewardWin.SHOW(targetCR, () => DoProcess(4)));
        return true;
    }

    // Once she has walked, the heroine has nothing to add.
    public override bool OnClickObj(IEventObject obj) => obj.GetId() == EventObjectId.NUBI && IsDoneProcess(1);

    public override bool ChkAlert()
    {
        if (!NotYetExplored())
            return false;
        Light(EventObjectId.ROOM_CHANGE);
        return true;
    }

    public override bool OnQuestOver() => StartNext(QuestList.JOE_1);

    private static IdeaBtn? Bulb() => UIManager.Instance.hUD?.Node.GetBelow<IdeaBtn>();
}
