namespace Nubi.Game;

/// <summary>The computer's wallpaper.</summary>
public sealed class ChangeBgData
{
    public string uid = ""; // the design shown, empty for the default
    public int type; // 0 stretched, 1 tiled
    public float tiled_value;
}
