namespace Nubi.Game;

/// <summary>The heroine's counters.</summary>
public sealed class NubiData
{
    private const int IDEA_MAX = 100;

    public int famousPower;
    public int enery;
    public int enery_max = 100;
    public int idea;
    public int idea_max = 100;
    public int completedSketch;
    public double completedCells;
    public int meet_friend_0;
    public int meet_friend_1;
    public bool isHideMinimap;
    public int kind; // kindness points

    public string GetIdeaStr() => FormattableString.Invariant($"{idea}/{idea_max}");

    public bool IsFullIdea() => idea >= idea_max;

    public int GetLeftCnt() => (int)(idea / (float)idea_max);

    public int GetState() => Math.Min((int)(enery / (enery_max / 5f)), 4);

    public void AddNewWebtoonSketch()
    {
        if (idea < idea_max)
        {
            Log.Info("not Enough idea");
            return;
        }

        // A sketch costs one store as it was first sized, whatever the store holds now.
        idea -= IDEA_MAX;

        // The lesson's own design; otherwise the work window draws one.
        NubiWorkWin.SHOW(IWebtoonLesson.Current is { } lesson && lesson.NotYetGetSketch() ? lesson.targetCR : null);
    }
}
