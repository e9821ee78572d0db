namespace Nubi.Engine;

/// <summary>A script that runs over many frames. It ends early when its owner's object is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly GameClock clock;
    private Wait wait;
    private long waitFrame;
    private double waitEnd;

    internal Routine(Component owner, IEnumerable<Wait> script, GameClock clock)
    {
        Owner = owner;
        steps = script.GetEnumerator();
        this.clock = clock;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue()
    {
        if (!IsRunning || clock.Frame == waitFrame || clock.Now(wait.InRealTime) < waitEnd - GameClock.Tolerance)
            return;
        Step(wait.Condition);
    }

    /// <summary>Runs up to the next wait, if the condition allows. An exception from either ends the routine.</summary>
    internal void Step(Func<bool>? condition = null)
    {
        try
        {
            if (condition?.Invoke() == false)
                return;
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
        }
        catch
        {
            Stop();
            throw;
        }

        wait = steps.Current;
        waitFrame = clock.Frame;
        waitEnd = clock.Now(wait.InRealTime) + wait.Duration;
    }
}
