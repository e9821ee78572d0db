namespace Nubi.Engine;

/// <summary>
/// A script that runs on a <see cref="PhysicsWorld"/>'s fixed steps: each yielded number is the simulated seconds to wait,
/// 0 for the next step. It ends early when its owner stops running.
/// </summary>
public sealed class StepRoutine
{
    private readonly IEnumerator<float> steps;

    internal StepRoutine(Component owner, IEnumerable<float> script) => (Owner, steps) = (owner, script.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal double Due { get; private set; }

    public void Stop() => IsRunning = false;

    internal void Step(double now, double step)
    {
        try
        {
            if (!Owner.IsRunning || !steps.MoveNext())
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

        Due = now + Math.Max(steps.Current, step);
    }
}
