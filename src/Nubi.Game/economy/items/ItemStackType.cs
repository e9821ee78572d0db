/*
 * Tells how an item may be held; ItemInfo.CannotDuplicate refuses a purchase of CAN_NOT_DUPLICATE
 * when the inventory already has that id.
 */
namespace Nubi.Game;

public enum ItemStackType
{
    SINGLE = 0,
    STACKABLE = 1,
    CAN_NOT_DUPLICATE = 2,
}
