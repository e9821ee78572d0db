/*
 * Lets a test follow or steer a component's life through delegates set at creation. The overridden
 * hooks and the app's notices go through Hook, which runs the matching action and then reports to
 * Tell. Updates bypass it and reach only Updated, so frames do not fill the report.
 */
namespace Nubi.Engine.Tests;

/// <summary>A component whose hooks do what a test tells them.</summary>
internal sealed class Probe : Component, IUpdatable, IAppListener
{
    /// <summary>Hears of every hook but the update, as "node.hook".</summary>
    public Action<string>? Tell { get; init; }

    public Action<Probe>? Created { get; init; }
    public Action<Probe>? Woken { get; init; }
    public Action<Probe>? Started { get; init; }
    public Action<Probe>? Updated { get; init; }
    public Action<Probe>? Disabled { get; init; }
    public bool IsFirst { get; init; }

    protected internal override bool StartsFirst => IsFirst;

    void IUpdatable.Update() => Updated?.Invoke(this);

    void IAppListener.OnFocusChanged(bool focused) => Hook(focused ? "focused" : "unfocused");

    void IAppListener.OnQuitting() => Hook("quitting");

    protected override void OnCreated() => Hook("created", Created);

    protected override void OnEnabled() => Hook("enabled", Woken);

    protected override void OnStarted() => Hook("started", Started);

    protected override void OnDisabled() => Hook("disabled", Disabled);

    protected override void OnDestroyed() => Hook("destroyed");

    private void Hook(string name, Action<Probe>? action = null)
    {
        // The action comes first, so its own notes precede the hook's, and if it throws the hook
        // is not reported.
        action?.Invoke(this);
        Tell?.Invoke($"{Node.Name}.{name}");
    }
}
