/*
 * Supplies the index into RoomsManager.rooms and the number in each map slot's name term.
 */
namespace Nubi.Game;

public enum RoomName
{
    MAIN = 0,
    LIVING_ROOM = 1,
    GARRET = 2,
    BASEMENT = 3,
    SEA = 4,
    ARCTIC = 5,
    MANG = 6,
}
