namespace Nubi.Engine;

/// <summary>A small state machine of looping or one-shot animations. Being disabled puts it back in its first state.</summary>
public sealed class Animator(params AnimationState[] states) : Component, IUpdatable
{
    private readonly List<(string? From, string To, string Trigger)> triggered = [];
    private readonly List<(string From, string To, Func<Animator, bool> Holds)> conditional = [];
    private readonly Dictionary<string, float> parameters = [];
    private float time;

    public AnimationState State { get; private set; } = states[0];

    /// <summary>How fast it plays; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Makes a trigger lead to a state, from one state or from any.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null)
    {
        triggered.Add((from, to, trigger));
        return this;
    }

    /// <summary>Goes from one state to another as soon as a condition holds.</summary>
    public Animator When(string from, string to, Func<Animator, bool> condition)
    {
        conditional.Add((from, to, condition));
        return this;
    }

    /// <summary>Takes the trigger's transition at once. A trigger that leads nowhere from the current state is dropped.</summary>
    public void SetTrigger(string trigger)
    {
        var transition = triggered.Find(way => way.Trigger == trigger && (way.From ?? State.Name) == State.Name);
        if (transition.To != null)
            Play(transition.To);
    }

    public void SetFloat(string name, float value) => parameters[name] = value;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    /// <summary>Leaves the current state and plays another from its start.</summary>
    public void Play(string state)
    {
        var left = State;
        Enter(Array.Find(states, known => known.Name == state) ?? throw new ArgumentException($"No state \"{state}\"."));
        left.Left?.Invoke();
    }

    void IUpdatable.Update()
    {
        foreach (var (from, to, holds) in conditional)
        {
            if (from == State.Name && holds(this))
            {
                Play(to);
                return;
            }
        }

        time += App.Clock.DeltaTime * Speed;
        var passes = State.Seconds > 0 ? time / State.Seconds : 1;
        State.Pose(State is { Loops: true, Next: null } ? passes % 1 : Math.Min(passes, 1));
        if (passes >= 1 && State.Next is { } next)
            Play(next);
    }

    // Not the first state: the hooks of its owner may have chosen another already.
    protected override void OnEnabled() => Enter(State);

    protected override void OnDisabled() => State = states[0];

    private void Enter(AnimationState state)
    {
        (State, time) = (state, 0);
        state.Pose(0);
    }
}
