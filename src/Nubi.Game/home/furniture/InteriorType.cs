/*
 * Separates the two room coverings from OBJECT, the only kind CanEditPositon accepts.
 */
namespace Nubi.Game;

public enum InteriorType
{
    WALL = 0,
    FLOOR = 1,
    OBJECT = 2,
}
