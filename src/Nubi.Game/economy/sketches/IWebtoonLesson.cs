namespace Nubi.Game;

/// <summary>
/// The chapter that teaches the work: its first exploration and its first sketch are lessons. While it is the current
/// quest, the explore button, the exploration, the new sketch and the sketch window follow its steps.
/// </summary>
public interface IWebtoonLesson
{
    /// <summary>The design that the lesson's sketch hands over.</summary>
    CRInfo? targetCR { get; }

    /// <summary>Whether the lesson has begun: until then the map shows no way out.</summary>
    bool HasStarted();

    /// <summary>Begun, and not yet explored.</summary>
    bool NotYetExplored();

    void DoneExplore();

    /// <summary>Explored, and no sketch handed over yet.</summary>
    bool NotYetGetSketch();

    void DoneGetSketch();

    /// <summary>The lesson of the current quest, if it is one.</summary>
    static IWebtoonLesson? Current => QuestManager.Instance.GetCurrentQuest() as IWebtoonLesson;
}
