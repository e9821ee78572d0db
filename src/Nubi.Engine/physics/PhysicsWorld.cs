using Aether = nkast.Aether.Physics2D;

namespace Nubi.Engine;

/// <summary>
/// Rigid bodies under gravity, stepped at a fixed rate whatever the frame rate, so that a seed and the same inputs give the
/// same motion. Bodies are the <see cref="PhysicsBody"/> components below its node. Its clock runs from its first frame.
/// </summary>
public sealed class PhysicsWorld : Component, IUpdatable
{
    private const double Tolerance = 1e-5;

    private readonly List<StepRoutine> routines = [];
    private readonly List<(double Due, Action Work)> posted = [];
    private readonly List<(PhysicsBody Body, int Stay, PhysicsBody Other, int OtherStay)> contacts = [];
    private readonly List<PhysicsBody> bodies = [];
    private Aether.Dynamics.World? world;
    private double? start;
    private double advanced;

    /// <summary>The simulated seconds of one step.</summary>
    public float StepSeconds { get; init; } = 1 / 120f;

    /// <summary>How many world units make one metre of the simulation; bodies of about a metre behave best.</summary>
    public float UnitsPerMetre { get; init; } = 100;

    /// <summary>In world units a second squared.</summary>
    public Vector2 Gravity { get; init; } = new(0, -981);

    /// <summary>The simulated seconds that have passed, a whole number of steps.</summary>
    public double Time => StepCount * (double)StepSeconds;

    public long StepCount { get; private set; }

    /// <summary>Runs before each step, after the posted work and the routines that are due.</summary>
    public event Action? Stepping;

    /// <summary>Runs a script on the steps, at once up to its first wait.</summary>
    public StepRoutine Run(Component owner, IEnumerable<float> script)
    {
        var routine = new StepRoutine(owner, script);
        routines.Add(routine);
        routine.Step(Time, StepSeconds);
        return routine;
    }

    /// <summary>
    /// Runs work at the first step that begins at or after this moment of game time, which is where a frame's input belongs.
    /// </summary>
    public void Post(Action work) => posted.Add((Clock, work));

    /// <summary>Takes as many steps as this much more simulated time holds; for tools that run the world by hand.</summary>
    public void Advance(double seconds)
    {
        advanced += seconds;
        CatchUp();
    }

    /// <summary>
    /// The game time that the world has lived, from the start of its first frame: the steps catch up with it once a frame.
    /// Reading game time rather than adding up frames keeps the steps where they belong at any frame rate.
    /// </summary>
    private double Clock => (start is { } begun ? App.Clock.Time - begun : 0) + advanced;

    internal Aether.Dynamics.World Simulation => world ??= new Aether.Dynamics.World(ToMetres(Gravity));

    internal Aether.Common.Vector2 ToMetres(Vector2 units) => new(units.X / UnitsPerMetre, units.Y / UnitsPerMetre);

    internal Vector2 ToUnits(Aether.Common.Vector2 metres) => new(metres.X * UnitsPerMetre, metres.Y * UnitsPerMetre);

    internal void Enlist(PhysicsBody body) => bodies.Add(body);

    internal void Dismiss(PhysicsBody body) => bodies.Remove(body);

    internal void Touch(PhysicsBody body, PhysicsBody other) => contacts.Add((body, body.Stay, other, other.Stay));

    void IUpdatable.Update() => CatchUp();

    protected override void OnStarted() => start = App.Clock.Time - App.Clock.DeltaTime;

    protected override void OnDestroyed()
    {
        world?.Clear();
        routines.Clear();
    }

    private void CatchUp()
    {
        var clock = Clock;
        while (Time + StepSeconds <= clock + Tolerance)
            TakeStep();
    }

    private void TakeStep()
    {
        var now = Time;
        for (var i = 0; i < posted.Count && posted[i].Due <= now + Tolerance; i++)
        {
            var work = posted[i].Work;
            posted.RemoveAt(i--);
            App.Guard(work);
        }

        for (var i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            if (routine.IsRunning && routine.Due <= now + Tolerance)
                App.Guard(() => routine.Step(now, StepSeconds));
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
        App.Guard(Stepping);
        Simulation.Step(StepSeconds);
        StepCount++;
        foreach (var body in bodies)
            body.Follow();

        // Contacts are told after the step, when bodies may be changed again. One whose body a report took out of the
        // world is not told, even when the body is back by then: it met the other in a stay that is over.
        for (var i = 0; i < contacts.Count; i++)
        {
            var (body, stay, other, otherStay) = contacts[i];
            if (body.IsRunning && other.IsRunning && body.IsStaying(stay) && other.IsStaying(otherStay))
                App.Guard(() => body.Report(other));
        }

        contacts.Clear();
    }
}
