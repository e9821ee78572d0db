/*
 * Holds the fixed catalogue that LocalStore offers. Cash makes products that can be bought
 * repeatedly, and Pack makes those that leave a receipt. Pack ids are written into receipts, so
 * renaming one loses its owners.
 */
namespace Nubi.Game;

/// <summary>What the local store sells, in the order that the cash shop counts its products.</summary>
public static class LocalStoreProducts
{
    public static readonly IReadOnlyList<StoreProduct> All =
    [
        Cash("product_1", 100, 1200),
        Cash("product_2", 420, 4900),
        Cash("product_3", 880, 9900),
        Cash("product_4", 2300, 25000),
        Cash("product_5", 4800, 49000),
        Cash("product_6", 10000, 99000),
        Pack("product_starterPack", "처음 꾸러미", "처음 온 손님만 살 수 있어요.", 3300),
        Pack("product_chuseok", "추석 꾸러미", "한가위에만 파는 꾸러미예요.", 5500),
        Pack("product_hw", "할로윈 꾸러미", "할로윈에만 파는 꾸러미예요.", 5500),
        Pack("product_mm", "멀미미 꾸러미", "멀미미가 골라 담은 꾸러미예요.", 6600),
    ];

    private static StoreProduct Cash(string id, int deodeok, int won) =>
        new(id, Won(won), $"더덕 {deodeok:N0}개", "더덕을 한 아름 드려요.", $"{won}", "KRW", IsConsumable: true);

    private static StoreProduct Pack(string id, string title, string description, int won) =>
        new(id, Won(won), title, description, $"{won}", "KRW", IsConsumable: false);

    /// <summary>
    /// Won(4900) gives "4,900원" whatever the machine's culture, while PriceText stays the plain
    /// "4900".
    /// </summary>
    private static string Won(int won) => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{won:N0}원");
}
