namespace Nubi.Engine;

/// <summary>Advances an app's tweens once a frame, oldest first, so that the newest on a property wins.</summary>
internal sealed class TweenRunner(App app)
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> On(IPart target) => tweens.FindAll(tween => tween.Target == target && IsOwn(tween));

    public void Advance()
    {
        // Tweens that a completion starts wait for the next frame, by when their new objects have started.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (IsOwn(tweens[i]))
                app.Guard(tweens[i], Advance);
        }

        tweens.RemoveAll(static tween => !IsOwn(tween));
    }

    private static bool IsOwn(Tween tween) => tween.IsPlaying && !tween.IsNested;

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch
        {
            tween.Kill();
            throw;
        }
    }
}
