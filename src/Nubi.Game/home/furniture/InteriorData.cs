namespace Nubi.Game;

/// <summary>Where and how one owned piece of furniture stands.</summary>
public sealed class InteriorData
{
    public string uid = "";
    public RoomName interiorTarget;
    public bool equipped;
    public bool flipped;
    public Vector2 pos;
    public int order;
    public int rotate; // degrees
    public float scale = 1;
}
