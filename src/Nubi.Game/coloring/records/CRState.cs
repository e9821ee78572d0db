/*
 * A new CRData starts at READY; StartColoring and Complete move it on.
 */
namespace Nubi.Game;

public enum CRState
{
    READY = 0,
    PROCESSING = 1,
    DONE = 2,
}
