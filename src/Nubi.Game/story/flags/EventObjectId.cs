/*
 * Identifies the story's tappable objects, so that EventManager can find the registered one whose
 * alert is to be lit.
 */
namespace Nubi.Game;

public enum EventObjectId
{
    COM = 0,
    NUBI = 1,
    DEVIL = 2,
    MOM = 3,
    JOE = 4,
    DOG = 5,
    INVEN_BTN = 6,
    ROOM_CHANGE = 7,
    ANGEL = 8,
    GREAT_ANGEL = 9,
    DEVIL_DEBRIS = 10,
    ACH_BTN = 11,
    CHUSEOK_TREE = 12,
    CHUSEOK_SHOP_NUN = 13,
    CHUSEOK_SHOP_HAM = 14,
}
