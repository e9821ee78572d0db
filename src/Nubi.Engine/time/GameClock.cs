namespace Nubi.Engine;

/// <summary>Game time, which can be slowed or stopped; real time, which cannot; and the device's calendar.</summary>
public sealed class GameClock(TimeProvider calendar)
{
    /// <summary>Frame lengths do not add up exactly, so a moment this close counts as reached.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>A longer frame (a stall, a dragged window) costs only this much game time, so nothing leaps.</summary>
    private const double LongestFrame = 1.0 / 3;

    /// <summary>The device's date, time and zone.</summary>
    public TimeProvider Calendar => calendar;

    /// <summary>How fast game time runs: 1 is normal, 0 stands still.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds of game time since launch.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds of real time since launch.</summary>
    public double RealTime { get; private set; }

    /// <summary>The game time that this frame covers.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>The real time that this frame covers.</summary>
    public float RealDeltaTime { get; private set; }

    /// <summary>The number of the frame being run.</summary>
    public long Frame { get; private set; }

    internal double Now(bool real) => real ? RealTime : Time;

    internal void Advance(double seconds)
    {
        var scaled = Math.Min(seconds, LongestFrame) * TimeScale;
        Frame++;
        Time += scaled;
        RealTime += seconds;
        DeltaTime = (float)scaled;
        RealDeltaTime = (float)seconds;
    }
}
