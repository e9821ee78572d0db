/*
 * Runs the candy shop's window with two polling routines: one looks each second for a full set of
 * goods and then reveals the all-bought button, the other refreshes the candy counter. The end
 * button leads through a confirmation and a dialogue to AfterEndEvt, which records the end,
 * updates the stall and closes the window.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>The little devils' candy stall: one page of goods for candies, an all-bought button and the end of the event.</summary>
public sealed class ShopUI_hw : ShopUI
{
    public const string ObjectName_hw = "ShopUI_hw";
    public const string EndConfirm = "정말 할로윈 이벤트를 끝내시겠습니까?";

    public bool isAllBuy;
    public List<ItemInfo> forSaleItems = [];
    public required Node allBuyBtn;
    public required Node endEvtBtn;
    public Halloween_devils? halloween_Devils;

    /// <summary>The candies in the bag, shown at the stall's counter.</summary>
    public Label? candy_tx;

    /// <summary>
    /// The end button's laid-out position, taken once in OnCreated. InitShop starts from it rather
    /// than from the current position, so repeated openings do not shift the button.
    /// </summary>
    private Vector2 endEvtRest;
    private Routine? chkAllBuy;

    public override List<ItemInfo> GetSaleItems() => forSaleItems;

    public override (int Tab, int Sub) IsOnTab(ItemInfo item) => (0, 0);

    public override void InitShop()
    {
        base.InitShop();
        isAllBuy = false;
        allBuyBtn.Active = false;
        // Stops the check left from an earlier opening, so that two never run side by side.
        chkAllBuy?.Stop();
        chkAllBuy = Run(ChkAllBuy());
        // The button drops 80 units below its place, then rises back over half a second after a
        // 0.2 second delay.
        endEvtBtn.Position = endEvtRest - new Vector2(0, 80);
        endEvtBtn.MoveY(endEvtRest.Y, 0.5f).Delayed(0.2f);
    }

    public IEnumerable<Wait> ChkAllBuy()
    {
        while (!isAllBuy)
        {
            // The wait comes first, so even a full set shows its button only after about a second.
            yield return Wait.Seconds(1);
            Chk();
        }

        allBuyBtn.Active = true;
    }

    public void Chk()
    {
        var main = InventoryManager.Instance.GetInventory(InventoryNames.MAIN);
        // Every item must be in the main bag at the same moment; an empty goods list would count
        // as all bought.
        isAllBuy = forSaleItems.TrueForAll(item => main.HasItem(item.id));
    }

    public void OnClickAllBuy() => DialogueManager.Instance.Begin("not_ready");

    public void OnClickEndEvtBtn() =>
        ConfirmWin.Show(EndConfirm, yes =>
        {
            if (yes)
                DialogueManager.Instance.Begin("halloween_end", AfterEndEvt);
        });

    public void AfterEndEvt()
    {
        // This has to come before ChkShow, which reads HW_END to decide whether the devils stay.
        EventManager.Instance.DoneEvt(EventList.HW_END);
        halloween_Devils?.ChkShow();
        OnClickClose();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        endEvtRest = endEvtBtn.Position;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Run(CountCandies());
    }

    // The count follows purchases here and candies got elsewhere while the stall is open.
    private IEnumerable<Wait> CountCandies()
    {
        while (true)
        {
            candy_tx?.Text = ShopManager.GetCurrencyItemCnt(CurrencyItemList.HW_CANDY).ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(0.2f);
        }
    }
}
