namespace Nubi.Game;

/// <summary>What the board is, and the ceremony at its end.</summary>
public sealed class RollingPaperEventUI : UI
{
    public const string Path = "RollingPaper/RollingPaperEventUI";

    public static void SHOW() => LOAD<RollingPaperEventUI>(Path).Init();
}
