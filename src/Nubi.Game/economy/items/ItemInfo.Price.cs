/*
 * Finds an item's price and currency in its localized price text when price is first read, and
 * stores them in p and costType. A p of -1 means no price yet, so a text that fails to parse is
 * tried again at the next read. A missing text sets the price to 66666666 and leaves costType
 * alone.
 */
using System.Globalization;

namespace Nubi.Game;

// A price text is a bare number of coins, or a number after one of the markers of the other currencies.
public partial class ItemInfo
{
    public int price => p == -1 ? UpdatePrice() : p;

    public string? GeItemPrice() => App.Current.Localization.Find(ItemTerms.Price(id).Key);

    public int UpdatePrice()
    {
        if (GeItemPrice() is not { } text)
        {
            Log.Info($"가격 없음! 기본 가격 66666666. id={id}");
            return p = 66666666;
        }

        // The first marker that fits wins: "h30" gives HW_CANDY and 30, while a plain "30" falls
        // through to COIN.
        var (type, number, name) = Marked(text, 'h') is { } candy ? (ShopCostType.HW_CANDY, candy, "할로윈캔디")
            : Marked(text, 'c') is { } chestnut ? (ShopCostType.CHESTNUT, chestnut, "밤")
            : Marked(text, '*') is { } cash ? (ShopCostType.CASH, cash, "캐시")
            : (ShopCostType.COIN, text, "골드");
        if (!int.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out var read))
        {
            Log.Error($"Price ParseError! id={id}");
            return p = -1;
        }

        costType = type;
        Log.Info($"id={id} 가격 업데이트, {name}={read}");
        return p = read;
    }

    /// <summary>
    /// Answers only when the marker occurs exactly once, since a second one splits the text into
    /// three parts; whatever stands before the marker is dropped.
    /// </summary>
    private static string? Marked(string text, char marker) => text.Split(marker) is [_, var number] ? number : null;
}
