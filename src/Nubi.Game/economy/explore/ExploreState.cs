/*
 * Names the steps ExploreUI and ExploreBtn write into the saved record.
 */
namespace Nubi.Game;

public enum ExploreState
{
    Ready = 0,
    Start_Dialogue = 1,
    Explore = 2,
    Reward = 3,
    CoolTime = 4,
}
