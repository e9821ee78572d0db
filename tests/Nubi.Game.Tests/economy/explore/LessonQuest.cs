namespace Nubi.Game.Tests;

/// <summary>Stands in for the chapter that teaches the work: step 0 begins it, 1 is the first walk, 2 the first sketch.</summary>
internal sealed class LessonQuest : QuestInfo, IWebtoonLesson
{
    public CRInfo? targetCR { get; init; }

    public static LessonQuest Replace(TestGame game, CRInfo design)
    {
        var infos = game.Manager<QuestManager>().infos;
        var lesson = new LessonQuest { id = QuestList.WEBTOON, descIdx = infos[QuestList.WEBTOON].descIdx, targetCR = design };
        infos[QuestList.WEBTOON] = lesson;
        return lesson;
    }

    public override int GetProcessMax() => 5;

    public bool HasStarted() => IsDoneProcess(0);

    public bool NotYetExplored() => IsDoneProcess(0) && !IsDoneProcess(1);

    public void DoneExplore() => DoProcess(1);

    public bool NotYetGetSketch() => IsDoneProcess(1) && !IsDoneProcess(2);

    public void DoneGetSketch() => DoProcess(2);
}
