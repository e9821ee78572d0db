/*
 * Tells CRViewer.Pick which picture to take; LAST_DRAW skips the inventory search.
 */
namespace Nubi.Game;

public enum ViewType
{
    LAST_CUSTOM = 0,
    LAST_DOWNLOAD = 1,
    LAST_DRAW = 2,
}
