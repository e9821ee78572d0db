namespace Nubi.Game;

/// <summary>The place on a market avatar that a skin covers.</summary>
public enum MarketSkinPos
{
    FLOOR,
    PLAYER,
    CARD,
    PET,
}
