namespace Nubi.Game;

/// <summary>The arctic's weather: one of its snowfalls, chosen afresh at every visit.</summary>
public sealed class SnowGenerator : Component
{
    public required SnowEmitter[] generators;

    protected override void OnEnabled()
    {
        foreach (var emitter in generators)
            emitter.Node.Active = false;
        App.Random.Pick(generators).Node.Active = true;
    }
}
