/*
 * Chooses how AchManager.SendEvent applies a reported number to the matching records.
 */
namespace Nubi.Game;

public enum AchParamType
{
    ADD = 0,
    MAX = 1,
    BIT = 2,
    SET = 3,
}
