/*
 * The values index RewardWin.rewardSlots, so both must change together.
 */
namespace Nubi.Game;

public enum RewardType
{
    COIN = 0,
    CASH = 1,
    ITEM = 2,
}
