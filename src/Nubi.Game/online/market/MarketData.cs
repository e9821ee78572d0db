namespace Nubi.Game;

/// <summary>Who the player is in the market.</summary>
public sealed class MarketData
{
    /// <summary>The item id of the first design bought in the market; each later one takes the next.</summary>
    public const int START_IDX = 10000;

    public string userid = "";
    public string nick = "";
}
