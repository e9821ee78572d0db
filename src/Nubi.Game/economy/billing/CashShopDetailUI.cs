/*
 * Init fills the window for one pack index and OnClickOK passes that index to the CashShopUI above
 * it. The window only hides on closing, so each Init draws the state anew.
 */
namespace Nubi.Game;

/// <summary>A pack up close: what is in it and its price; its OK buys it.</summary>
public sealed class CashShopDetailUI : UI
{
    public int idx;
    public CashShopUI? ui;
    public required Label price_tx;
    public required Node rewardArea;
    public required Func<RewardInfo, Node> rewardLine;
    public required Button okBtn;
    public required Node soldOut_mark;

    public void Init(int idx)
    {
        this.idx = idx;
        Show();
        price_tx.Text = GameManager.Instance.IAPMgr.GetLocalizedPrice(idx);
        var soldOut = CashShopUI.IsSoldOut(idx);
        soldOut_mark.Active = soldOut;
        okBtn.Interactable = !soldOut;
        // Lines of the pack shown before would otherwise stay.
        rewardArea.DestroyChildren();
        foreach (var reward in GameManager.Instance.IAPMgr.GetPackRewards(idx))
            rewardArea.Add(rewardLine(reward));
    }

    public void OnClickOK()
    {
        // A press while the window closes must not buy twice.
        if (IsClosing)
            return;
        ui?.OnBuy(idx);
        OnClickClose();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        hideOnClose = true;
        ui = Node.Parent?.GetAbove<CashShopUI>();
        okBtn.Clicked = OnClickOK;
    }
}
