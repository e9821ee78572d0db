/*
 * A record starts at ING, AchManager raises it, and collecting ends it.
 */
namespace Nubi.Game;

public enum AchState
{
    ING = 0,
    READY_TO_REWARD = 1,
    DONE = 2,
}
