/*
 * Names a pot's stages: empty, growing, then grown with its harvest waiting.
 */
namespace Nubi.Game;

public enum PlantState
{
    Ready = 0,
    Growing = 1,
    Reward = 2,
}
