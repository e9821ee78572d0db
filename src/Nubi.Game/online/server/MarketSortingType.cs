/*
 * Requests send these as numbers from 0, so their order matters.
 */
namespace Nubi.Game;

public enum MarketSortingType
{
    DATE,
    POPULAR,
    RATE,
}
