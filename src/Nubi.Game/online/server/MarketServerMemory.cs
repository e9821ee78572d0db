namespace Nubi.Game;

/// <summary>What the web client remembers for the whole run, apart from its own fields.</summary>
public sealed class MarketServerMemory
{
    public string errorMsg = "";
}
