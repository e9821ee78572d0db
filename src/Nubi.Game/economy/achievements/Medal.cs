namespace Nubi.Game;

/// <summary>The award that stands in a room. A tap on it offers the credits again.</summary>
public sealed class Medal : InteriorObj
{
    public override void OnClick()
    {
        base.OnClick();
        MedalUI.SHOW();
    }
}
