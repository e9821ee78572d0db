/*
 * CUSTOM covers a blank canvas as well as a picture painted on one.
 */
namespace Nubi.Game;

public enum CRType
{
    NORMAL = 0,
    CUSTOM = 1,
    DOWNLOAD = 2,
}
