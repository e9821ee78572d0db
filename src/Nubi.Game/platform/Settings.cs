namespace Nubi.Game;

/// <summary>What can be set from outside the game.</summary>
public sealed record Settings
{
    /// <summary>The folder that holds the save.</summary>
    public string DataDir { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Nubi");

    /// <summary>The folder of the player's secret and cloud copy. Installations that share it are one player.</summary>
    public string AccountDir { get => field is null or "" ? Path.Combine(DataDir, "account") : field; init; }

    /// <summary>Grants the rewards of videos without showing them.</summary>
    public bool TestMode { get; init; }

    /// <summary>Opens the debugger window on the title screen.</summary>
    public bool Debugger { get; init; }

    public GraphicsMode Graphics { get; init; }

    public string RateUrl { get; init; } = "";
    public string YoutubeUrl { get; init; } = "";
    public string BlogUrl { get; init; } = "";
    public string MoreGamesUrl { get; init; } = "";
    public string CafeUrl { get; init; } = "";
}
