namespace Nubi.Game;

/// <summary>Who the player is in the market.</summary>
public sealed class MarketData
{
    public string userid = "";
    public string nick = "";
}
