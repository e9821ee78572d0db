namespace Nubi.Game;

/// <summary>The door that stands where a portal led, back to where the heroine came from, after asking.</summary>
public sealed class PortalObj_back : Component
{
    protected override void OnStarted()
    {
        if (Node.Get<Selectable>() is { } touch)
            touch.Tapped = PortalManager.Instance.MoveBack;
    }
}
