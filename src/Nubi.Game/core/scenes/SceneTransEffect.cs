/*
 * Offers two choices of scene transition, none or round; an unset value is NONE, the zero member.
 */
namespace Nubi.Game;

public enum SceneTransEffect
{
    NONE,
    ROUND,
}
