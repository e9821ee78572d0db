/*
 * Holds one row of a market page as the service sends it, and presents it to item lists through
 * IItem. The id is what LoadDoan needs to fetch the whole design.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>One design in the market list, without its picture. <c>skin</c> is the uploader's avatar skins, ids joined by ",".</summary>
public class DoanListSlotDO : IItem
{
    public int id;
    public string userid = "";
    public string title = "";
    public string description = "";
    public int price;
    public int download;
    public int rate;
    public int ratesum;
    public string timestamp = "";
    public string nickname = "";
    public int rank1;
    public string skin = "";
    public int size;

    public int GetPrice() => price;

    public int GetSize() => size;

    public bool IsSpecialUser() => rank1 > 0;

    /// <summary>
    /// Here rate counts the ratings and ratesum adds them up: 9 over 2 shows "4.50(2명 평가)". Zero is
    /// handled first, as there is no average to divide.
    /// </summary>
    public string GetRateStr() => rate == 0
        ? "아직 평가가 없어요"
        : ((float)ratesum / rate).ToString("N2", CultureInfo.InvariantCulture) + string.Format(CultureInfo.InvariantCulture, "({0}명 평가)", rate);

    public int GetId() => id;

    public string GetName() => title;

    public string GetDesc() => description;

    public Sprite? GetIcon() => null;
}
