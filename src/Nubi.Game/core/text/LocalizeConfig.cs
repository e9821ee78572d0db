/*
 * Holds one shared Term for each common message, so that features need not repeat its key. Most
 * keys are "InScript/" followed by the field's name. YES, NO, LAST_SAVE_TIME and BOSANG_DORVIK
 * depart from that pattern, so a key cannot be worked out from the field alone.
 */
namespace Nubi.Game;

/// <summary>The terms of messages that several features share.</summary>
public static class LocalizeConfig
{
    /// <summary>
    /// The string is the key, and nothing derives it from the field. Renaming the field leaves the
    /// lookup as it is, while editing the string points it at another entry.
    /// </summary>
    public static readonly Term CANNOT_BOOSTER = new("InScript/CANNOT_BOOSTER");
    public static readonly Term IAP_SUCCESS = new("InScript/IAP_SUCCESS");
    public static readonly Term IAP_FAIL = new("InScript/IAP_FAIL");
    public static readonly Term SHOP_CONFIRM = new("InScript/SHOP_CONFIRM");
    public static readonly Term INTERNET_LOST = new("InScript/INTERNET_LOST");
    public static readonly Term CONFIRM_QUIT_GAME = new("InScript/CONFIRM_QUIT_GAME");
    public static readonly Term NO_HAPPENED = new("InScript/NO_HAPPENED");
    public static readonly Term USED_CODE = new("InScript/USED_CODE");
    public static readonly Term ONLY_EVENT = new("InScript/ONLY_EVENT");
    public static readonly Term NEED_LV = new("InScript/NEED_LV");
    public static readonly Term BAD_WORD = new("InScript/BAD_WORD");
    public static readonly Term ITEM_BUY_OK_CHK_INVEN = new("InScript/ITEM_BUY_OK_CHK_INVEN");
    public static readonly Term COUPON = new("InScript/COUPON");
    public static readonly Term REAL_RATE = new("InScript/REAL_RATE");
    public static readonly Term AD_FAILED = new("InScript/AD_FAILED");
    public static readonly Term AD_NOT_READY = new("InScript/AD_NOT_READY");
    public static readonly Term USE_DDUK = new("InScript/USE_DDUK");
    public static readonly Term USE_BONE = new("InScript/USE_BONE");
    public static readonly Term RECOVERED = new("InScript/RECOVERED");
    public static readonly Term CLOUD_LOAD_MSG = new("InScript/CLOUD_LOAD_MSG");
    public static readonly Term CLOUD_DELETE_CONFIRM_MSG = new("InScript/CLOUD_DELETE_CONFIRM_MSG");
    /// <summary>
    /// This key has no "InScript/" prefix, unlike its neighbours; adding one to match them would
    /// name a different term.
    /// </summary>
    public static readonly Term LAST_SAVE_TIME = new("LAST_SAVE_TIME");
    public static readonly Term NOT_YET_SCENARIO = new("InScript/NOT_YET_SCENARIO");
    public static readonly Term BUY_ALL_PELBIN = new("InScript/BUY_ALL_PELBIN");
    public static readonly Term YES = new("YES");
    public static readonly Term NO = new("NO");
    /// <summary>
    /// The slash in the key becomes an underscore in the field's name, and the prefix is "Bosang"
    /// in mixed case.
    /// </summary>
    public static readonly Term BOSANG_DORVIK = new("Bosang/DORVIK");
}
