/*
 * Tells whether the wait begun by HamGameData.BeginCoolTime is in force.
 */
namespace Nubi.Game;

public enum HamState
{
    Ready = 0,
    CoolTime = 1,
}
