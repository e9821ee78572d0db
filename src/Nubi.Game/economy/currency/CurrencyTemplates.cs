namespace Nubi.Game;

internal static class CurrencyTemplates
{
    private const float Height = 44;
    private const float CoinWidth = 252;
    private const float CashWidth = 200;

    /// <summary>Coins and 더덕 side by side, placed by the left end of the coins.</summary>
    public static CurrencyViewer Viewer()
    {
        var root = new Node("CurrencyViewer").With(
            Counter("Coins", "coin", CoinWidth, out var coins, out var coinsAmount).At(CoinWidth / 2, 0),
            Counter("Cash", "deodeok", CashWidth, out var cash, out var cashAmount).At(CoinWidth + Measures.Margin + CashWidth / 2, 0));
        var viewer = new CurrencyViewer { currency1_tx = coinsAmount, currency2_tx = cashAmount }.On(root);
        coins.OnTap(() => viewer.OnClick(coins));
        cash.OnTap(() => viewer.OnClick(cash));
        return viewer;
    }

    // A pill with its icon over the left end, the amount, and a plus at the right end.
    private static Button Counter(string name, string icon, float width, out Button button, out Label amount) =>
        button = new Button().On(Pictures.Shape(name, Look.Counter, width, Height)).With(
            Pictures.Icon(icon, 62).At(14 - width / 2, 1),
            Texts.Body("Amount").Aligned(Pivots.Right).Sized(width - 100, 0).At(width / 2 - 50, 1).Into(out amount),
            Pictures.Shape("Plus", Look.Pill(Palette.Mint), 34, 34).At(width / 2 - 22, 0).With(
                Pictures.Icon("plus", 40)));
}
