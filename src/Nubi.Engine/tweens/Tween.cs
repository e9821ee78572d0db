namespace Nubi.Engine;

/// <summary>
/// An animation. It plays from the moment it is made, reads its start value when its delay is over, goes on while its target
/// is hidden and ends, without its completion, when the target is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count that never ends.</summary>
    public const int Forever = -1;

    private readonly App app;
    private readonly double gameStart;
    private readonly double realStart;
    private int loops = 1;
    private LoopMode loopMode;
    private bool inRealTime;
    private Ease ease;
    private Action? completion;
    private bool begun;
    private bool showing;
    private int loop;

    private protected Tween(IPart target, Ease ease)
    {
        Target = target;
        this.ease = ease;
        app = target.Node.App ?? App.Current;
        (gameStart, realStart) = (app.Clock.Time, app.Clock.RealTime);
        app.Tweens.Add(this);
    }

    /// <summary>False once it has completed, been killed or lost its target.</summary>
    public bool IsPlaying { get => field && Target.Node.IsAlive; private set; } = true;

    internal IPart Target { get; }

    /// <summary>Set once a sequence has taken the tween over and tells it the time.</summary>
    internal bool IsNested { get; set; }

    internal float Delay { get; private set; }

    /// <summary>Seconds from its making to its end, with delay and loops.</summary>
    internal double Length => loops == Forever ? double.PositiveInfinity : Delay + (double)Duration * loops;

    /// <summary>The seconds of one loop.</summary>
    private protected abstract float Duration { get; }

    /// <summary>Animates any number, for as long as <paramref name="target"/> lives.</summary>
    public static Tween Value(IPart target, float from, float to, float seconds, Action<float> apply) =>
        new Tween<float>(target, () => from, apply, to, seconds, float.Lerp);

    /// <summary>Calls back after some game time. Unlike a routine, it does so also when the target is hidden.</summary>
    public static Tween Call(IPart target, float seconds, Action callback) => new Sequence(target).Pause(seconds).Then(callback);

    /// <summary>Replaces the ease, which is out-quad unless the kind of tween says otherwise.</summary>
    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Plays it <paramref name="count"/> times, or <see cref="Forever"/>. There and back counts as two.</summary>
    public Tween Looped(int count, LoopMode mode = LoopMode.Restart)
    {
        (loops, loopMode) = (count == Forever ? Forever : Math.Max(1, count), mode);
        return this;
    }

    /// <summary>Plays it regardless of the game clock's time scale.</summary>
    public Tween InRealTime()
    {
        inRealTime = true;
        return this;
    }

    /// <summary>Adds something to do when it completes.</summary>
    public Tween Then(Action? callback)
    {
        completion += callback;
        return this;
    }

    /// <summary>Stops it where it stands, without its completion.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>
    /// Jumps to its end and runs its completion. An endless tween never completes: it stops where a loop ends or, going there
    /// and back, where it began.
    /// </summary>
    public void Complete()
    {
        if (double.IsFinite(Length))
            Seek(Length);
        else if (IsPlaying && begun)
            Show(loopMode == LoopMode.Yoyo ? 0 : 1);
        Kill();
    }

    internal void Advance() => Seek(app.Clock.Now(inRealTime) - (inRealTime ? realStart : gameStart));

    /// <summary>Shows the tween as it is <paramref name="elapsed"/> seconds after its making.</summary>
    internal void Seek(double elapsed)
    {
        if (!IsPlaying || elapsed < Delay - GameClock.Tolerance)
            return;
        showing = true;
        if (!begun)
        {
            begun = true;
            Begin();
        }

        var ended = elapsed >= Length - GameClock.Tolerance;
        var cycles = Duration > 0 ? Math.Max(0, elapsed - Delay) / Duration : 1;
        var nowIn = ended ? loops - 1 : (int)cycles;
        if (nowIn > loop)
            EndLoop(loopMode, wasBackwards: IsBackwards(loop));
        if (!IsPlaying)
            return;
        loop = nowIn;

        var time = ended ? 1 : (float)(cycles - loop);
        Show(ease.At(IsBackwards(loop) ? 1 - time : time));

        // A nested tween stays alive, since its sequence may loop.
        if (ended && IsPlaying && !IsNested)
        {
            Kill();
            app.Guard(completion);
        }
    }

    /// <summary>Takes a nested tween back to before its start.</summary>
    internal void Rewind()
    {
        if (!IsPlaying || !showing)
            return;
        (showing, loop) = (false, 0);
        Undo();
    }

    /// <summary>Runs the completion of a nested tween whose end its sequence has passed.</summary>
    internal void NotifyPassed()
    {
        if (IsPlaying)
            app.Guard(completion);
    }

    private protected virtual void Begin() { }

    private protected virtual void EndLoop(LoopMode mode, bool wasBackwards) { }

    private protected virtual void Undo() => Show(0);

    private protected abstract void Show(float progress);

    private bool IsBackwards(int index) => loopMode == LoopMode.Yoyo && index % 2 == 1;
}
