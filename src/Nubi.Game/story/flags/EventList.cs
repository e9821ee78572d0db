/*
 * Numbers the one-time story events that EventManager records in the save's event list. It only
 * asks whether a number is in that list, so the values must be distinct but their order carries no
 * meaning. Changing or reusing one would make an existing save report the wrong event as done: a
 * save holding 4 says that OPEN_SHOP has happened.
 */
namespace Nubi.Game;

/// <summary>The story flags: things that happen once. Saves hold these numbers.</summary>
public static class EventList
{
    public const int INTRO = 0;
    public const int DEVIL_MINI = 1;
    public const int HELL_MARKET = 2;
    public const int SHOW_DEVIL = 3;
    public const int OPEN_SHOP = 4;
    public const int NO_MOM = 5;
    public const int COMEBACK_MOM = 6;
    public const int HAPPY_DOG = 7;
    public const int HAPPY_JOE = 8;
    public const int HAPPY_MOM = 9;
    public const int DUST_START = 10;
    public const int GET_SKILL = 11;
    public const int FIRST_INTERIOR = 12;
    public const int FIRST_EXPLORE_COOLTIME = 13;
    public const int FIRST_WEBTOON_WORK = 14;
    public const int START_POWER_OUTAGE = 15;
    public const int END_POWER_OUTAGE = 16;
    public const int DEVIL_BACK = 17;
    public const int GO_RATE = 18;
    public const int FIRST_PAPER_GACHA = 19;
    public const int OPEN_ACH = 20;
    public const int CHUSEOK_START = 21;
    public const int CHUSEOK_BAMDONGSAN = 22;
    public const int CHUSEOK_BAM_GAME = 23;
    /// <summary>
    /// EventObjectId has a member of the same name with the value 13; the two numberings are
    /// separate.
    /// </summary>
    public const int CHUSEOK_SHOP_NUN = 24;
    public const int CHUSEOK_SHOP_HAM = 25;
    public const int CHUSEOK_ENDING = 26;
    public const int HW_START = 27;
    public const int HW_1 = 28;
    public const int HW_2 = 29;
    public const int HW_3 = 30;
    public const int HW_END = 31;
    public const int VUREVUR_FIRST = 32;
    public const int MANG_ROOM_CHANGE_SKIN = 33;
    public const int VUREVUR_TOPMENU_FIRST = 34;
}
