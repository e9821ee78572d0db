namespace Nubi.Game;

/// <summary>The computer's wallpaper.</summary>
public sealed class ChangeBgData
{
    public const string DEFAULT_BG = "";

    public string uid = DEFAULT_BG; // the design shown
    public int type; // 0 stretched, 1 tiled
    public float tiled_value;

    public bool IsDefault() => uid == DEFAULT_BG;
}
