namespace Nubi.Game;

/// <summary>A door that leads to one place, after asking.</summary>
public sealed class PortalObj : InteriorObj
{
    public required Portal portal;

    public override void OnClick()
    {
        base.OnClick();
        PortalManager.Instance.Move(portal, false);
    }
}
