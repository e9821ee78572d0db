/*
 * Selects the wearer in SkinManager.GetSkinTarget, which returns null for MARKET.
 */
namespace Nubi.Game;

public enum SkinTarget
{
    NUBI = 0,
    CLEANING_MACHINE = 1,
    MARKET = 2,
}
