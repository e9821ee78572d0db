/*
 * Gives the ids that SoundManager.SoundPlay takes. ClipTable reflects over the public fields and
 * files each value under the lower-case name, so SHOP_BUY, 3, loads Sounds/shop_buy. Two constants
 * with the same value would make building that table throw. The numbers are separate from those of
 * EffectInfo: BANG is 15 here and 8 there.
 */
namespace Nubi.Game;

/// <summary>The short sounds. Each cuts the one before.</summary>
public static class SoundInfo
{
    public const int CLICK = 0;
    public const int CANCEL = 1;
    public const int SHOP_CLICK = 2;
    public const int SHOP_BUY = 3;
    public const int SHOP_NOT_ENOUGH = 4;
    public const int CLICK_COM = 5;
    /// <summary>
    /// The spelling is part of the clip's path, Sounds/clr_coninue, so renaming the constant means
    /// renaming the clip.
    /// </summary>
    public const int CLR_CONINUE = 6;
    public const int CLR_SELECT_CLR = 7;
    public const int CLR_COLORING = 8;
    public const int TRANSITION_ZING = 9;
    public const int CLR_ON_FINISH = 10;
    public const int CLR_CLICK_FINISH = 11;
    public const int TRANSITION_IN = 12;
    public const int IDEA_THINKING = 13;
    public const int GET_REWARD = 14;
    public const int BANG = 15;
    public const int EAT_PUDDING = 16;
    public const int SET_INTERIOR = 17;
    public const int ATTACK_0 = 18;
    public const int ATTACK_1 = 19;
    public const int MAX_LOVE = 20;
    public const int UPGRADE = 21;
    public const int BELL = 22;
    public const int GET_REWARD_FINISH = 23;
    public const int WALKING_STEP = 24;
    public const int EAT = 25;
    public const int CANCEL_2 = 26;
    public const int PIYOK = 27;
    public const int PIYOK_UP = 28;
    public const int SHOT = 29;
}
