/*
 * Names the phases that the assistant's controller sets as it starts, colours and stops.
 */
namespace Nubi.Game;

public enum CRAssistConrollerState
{
    READY = 0,
    MOVING = 1,
    COLORING = 2,
}
