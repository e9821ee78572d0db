/*
 * Player.ChkState branches on this phase: Playing moves her, Dead triggers her death animation,
 * Ready does nothing.
 */
namespace Nubi.Game;

public enum GameState
{
    Ready = 0,
    Playing = 1,
    Dead = 2,
}
