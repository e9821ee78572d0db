/*
 * Names the events that features report to AchManager.SendEvent, which moves only records whose
 * definition carries the same condition; AchCatalog rejects a file whose value is not defined
 * here.
 */
namespace Nubi.Game;

/// <summary>What an achievement counts. Saves and content files hold these numbers.</summary>
public enum AchCondition
{
    SKETCH_UPLOAD = 0,
    SKETCH_BUY = 1,
    CHANGE_HELL_AVATAR = 2,
    CHANGE_HELL_NICKNAME = 3,
    TAKE_HELL_RATE_5 = 4,
    TAKE_HELL_RATE_1 = 5,
    GIVE_HELL_RATE_5 = 6,
    CLICK_HELL_MORE_BTN = 7,
    GET_FOLLOWER = 8,
    GET_FOLLOWING = 9,
    GO_HELL_MARKET = 10,
    SKETCH_BUY_MONEY = 11,
    SKETCH_SELL_MONEY = 12,
    SET_STICKER = 13,
    CHANGE_HELL_PROFILE_PIC = 14,
    WIN_KONG_BUG = 15,
    WIN_BQJ_BUG = 16,
    WIN_CGG_BUG = 17,
    DRAW_WEBTOON = 18,
}
