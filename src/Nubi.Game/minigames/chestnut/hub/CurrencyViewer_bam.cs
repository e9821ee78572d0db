namespace Nubi.Game;

/// <summary>The chestnut counter: the chestnuts held at home.</summary>
public sealed class CurrencyViewer_bam : CurrencyViewer
{
    public override double currency1 => ShopManager.GetCurrencyItemCnt(CurrencyItemList.CHESTNUT);

    public override void Update_currency1() => currency1_tx?.Text = $"{currency1_old:N0}";
}
