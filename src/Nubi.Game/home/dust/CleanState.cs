/*
 * Tells dust that lies in the room from dust cleaned away.
 */
namespace Nubi.Game;

public enum CleanState
{
    SHOW = 0,
    HIDE = 1,
}
