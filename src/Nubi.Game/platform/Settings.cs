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
    public string ReportUrl { get; init; } = "";

    /// <summary>The page of an episode of Nubi's webtoon is this address followed by the episode's number.</summary>
    public string WebtoonUrl { get; init; } = "";

    /// <summary>The web service's address, such as "https://example.org/nubi"; unset, the game runs its own.</summary>
    public string ServerUrl { get; init; } = "";

    /// <summary>Names the game to the video service.</summary>
    public string AdGameId { get; init; } = "nubi";

    /// <summary>Switches the developer codes on and off in the code window; unset, no text does.</summary>
    public string AccessCode { get; init; } = "";

    // The developer codes, heard only while they are switched on.
    public string CodeQuestSteps { get; init; } = "quest";
    public string CodeCredits { get; init; } = "credits";
    public string CodeMedal { get; init; } = "medal";
    public string CodeHeroineItems { get; init; } = "nubi";
    public string CodeMoney { get; init; } = "money";
    public string CodeMailRecords { get; init; } = "mail";
    public string CodeAchRecords { get; init; } = "ach";
    public string CodeChestnutItems { get; init; } = "bam";

    // The codes that every player may type.
    public string CodeStarterReset { get; init; } = "starter";
    public string CodeHalloweenReset { get; init; } = "halloween";
    public string CodeChuseokReset { get; init; } = "chuseok";
    public string CodeHellSketches { get; init; } = "hell";
    public string CodeRainbowGift { get; init; } = "rainbow";
}
