using System.Diagnostics;

namespace Nubi.Desktop;

/// <summary>Spaces frames evenly by sleeping. A late frame is not made up for with a burst of quick ones.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = new();
    private double due;
    private double previous;

    private double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the one before.</summary>
    public double WaitForFrame(double framesPerSecond)
    {
        if (!clock.IsRunning)
        {
            clock.Start();
            return 0;
        }

        var now = Now;
        due = Math.Max(due + 1 / framesPerSecond, now);
        if (due > now)
            SDL_DelayNS((ulong)((due - now) * 1e9));

        var before = previous;
        previous = Now;
        return previous - before;
    }
}
