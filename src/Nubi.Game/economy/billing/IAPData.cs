namespace Nubi.Game;

/// <summary>The one-time packs that have been bought.</summary>
public sealed class IAPData
{
    public bool buy_starterPack;
    public bool buy_chuseokPack;
    public bool buy_hw;
    public bool buy_mm;
}
