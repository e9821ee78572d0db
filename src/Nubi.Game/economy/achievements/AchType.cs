/*
 * AchManager creates and counts records for ALL_TIME definitions only.
 */
namespace Nubi.Game;

public enum AchType
{
    DAILY = 0,
    ALL_TIME = 1,
}
