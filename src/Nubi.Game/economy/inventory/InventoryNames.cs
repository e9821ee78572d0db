/*
 * Numbers the inventories: each value indexes both InventoryManager.inventories and the saved
 * record's lists.
 */
namespace Nubi.Game;

public enum InventoryNames
{
    MAIN = 0,
    COLORING = 1,
    TRASH = 2,
    EVENT = 3,
}
