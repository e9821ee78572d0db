namespace Nubi.Game;

/// <summary>How one of the host's games ended. The result window pays <see cref="reward"/> in 더덕 and as many candies.</summary>
public sealed class HamGameResultInfo
{
    /// <summary>A format whose "{0}" takes the reward.</summary>
    public string msg = "";
    public string? msg2;
    public HamResultFace face;
    public int reward;
    public int reward_c;
}
