/*
 * Marks the robot's phase, which CleanningMachine sets as its routines change.
 */
namespace Nubi.Game;

public enum CleaningState
{
    READY = 0,
    FINDING = 1,
    CLEANING = 2,
    GO_HOME = 3,
}
