/*
 * Gives windows a callback type without arguments or result.
 */
namespace Nubi.Game;

public delegate void Callback();
