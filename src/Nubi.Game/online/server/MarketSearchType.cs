/*
 * Selects how a search matches; the board resets it to TITLE.
 */
namespace Nubi.Game;

public enum MarketSearchType
{
    TITLE,
    NICKNAME,
    ID,
}
