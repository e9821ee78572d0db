/*
 * Carries a toast's text and optional icon from NotiManager.Add to NotiMessageUI.Init.
 */
namespace Nubi.Game;

public sealed record NotiInfo(Sprite? icon, string msg)
{
    public NotiInfo(string msg)
        : this(null, msg) { }
}
