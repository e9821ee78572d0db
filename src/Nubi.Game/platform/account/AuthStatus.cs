/*
 * Whether a player is signed in, as sign-in and cloud notices report it.
 */
namespace Nubi.Game;

public enum AuthStatus
{
    NotAuthenticated,
    Authenticated,
}
