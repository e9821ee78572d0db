namespace Nubi.Game;

/// <summary>One owned skin.</summary>
public sealed class SkinData
{
    public string uid = "";
    public SkinTarget target;
    public bool equipped;
}
