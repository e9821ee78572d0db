namespace Nubi.Engine;

/// <summary>Tweens laid on one time line, which plays, loops and ends as a single tween.</summary>
public sealed class Sequence(IPart target) : Tween(target, Ease.Linear)
{
    private readonly List<Entry> entries = [];
    private float length;
    private float lastStart;
    private float playhead;

    private protected override float Duration => length;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Plays a tween alongside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    /// <summary>Plays a tween from a given second of the sequence.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        if (!double.IsFinite(tween.Length))
            throw new ArgumentException("An endless tween has no place in a sequence; loop the sequence.", nameof(tween));
        tween.IsNested = true;
        var entry = new Entry(at, at + (float)tween.Length, tween);
        entries.Insert(entries.FindLastIndex(earlier => earlier.Start <= at) + 1, entry);
        length = Math.Max(length, entry.End);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    /// <summary>Calls back when the sequence, playing forwards, gets here.</summary>
    public Sequence Call(Action callback) => Append(new Sequence(Target).Then(callback));

    private protected override void EndLoop(LoopMode mode, bool wasBackwards)
    {
        Show(wasBackwards ? 0 : 1);
        if (IsPlaying && (mode == LoopMode.Restart || wasBackwards))
            Undo();
    }

    private protected override void Undo() => RewindTo(float.NegativeInfinity);

    private protected override void Show(float progress)
    {
        var time = progress * length;
        if (time < playhead)
            RewindTo(time);
        playhead = time;

        for (var i = 0; i < entries.Count && IsPlaying; i++)
        {
            var entry = entries[i];
            if (entry.Passed || time < entry.Start - GameClock.Tolerance)
                continue;
            entry.Passed = time >= entry.End - GameClock.Tolerance;
            entry.Tween.Seek(entry.Passed ? entry.Tween.Length : time - entry.Start);
            if (entry.Passed)
                entry.Tween.NotifyPassed();
        }
    }

    // Undoes the entries last to first, so that of two on one property the earlier has the last word.
    private void RewindTo(float time)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            entry.Passed &= time >= entry.End - GameClock.Tolerance;
            if (time < entry.Start + entry.Tween.Delay - GameClock.Tolerance)
                entry.Tween.Rewind();
        }
    }

    private sealed record Entry(float Start, float End, Tween Tween)
    {
        public bool Passed { get; set; }
    }
}
