namespace Nubi.Game;

/// <summary>The progress of one owned design.</summary>
public sealed class CRData
{
    public string uid = "";
    public List<int> pixelInfo = []; // one entry a cell, at x + y * width
    public Vector2 camPos;
    public float zoom; // the slider, 0 to 1, where 0 means none saved
    public int time;
    public CRState state;
}
