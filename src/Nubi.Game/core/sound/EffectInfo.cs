/*
 * Gives the ids that SoundManager.PlayEffect takes. ClipTable reads these constants by reflection,
 * so a field's name decides its clip: DOOR, 1, loads Effects/door.
 */
namespace Nubi.Game;

/// <summary>The effects, which play alongside a sound.</summary>
public static class EffectInfo
{
    public const int CLICK = 0;
    public const int DOOR = 1;
    public const int SURPRISE_MEETING = 2;
    public const int CANCEL_2 = 3;
    public const int GET_REWARD_FINISH = 4;
    public const int DIRIRING = 5;
    public const int GET_REWARD = 6;
    public const int PIYOK_UP = 7;
    public const int BANG = 8;
    public const int METAL = 9;
    public const int CHEER = 10;
}
