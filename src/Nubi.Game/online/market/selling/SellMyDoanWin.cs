namespace Nubi.Game;

/// <summary>The player's own finished pictures, to put one of them on the market.</summary>
public sealed class SellMyDoanWin : SlotContainerUI
{
    public const string Path = "Market/SellMyDoanWin";

    /// <summary>Says so when there is no picture of the player's own to sell.</summary>
    public Node? empty;

    public static void SHOW() => LOAD<SellMyDoanWin>(Path).Init();

    public override void Init()
    {
        List<ItemData> pictures = [];
        var me = MarketManager.Instance.GetMyUserId();
        if (me.Length == 0)
            MarketManager.Instance.ShowNOTLOGIN();
        else
        {
            ChkMyId(me);
            pictures = InventoryManager.Instance.GetInventory(InventoryNames.COLORING).GetDatas(item => item.info is CustomData);
        }

        Init(pictures);
        empty?.Active = me.Length > 0 && pictures.Count == 0;
    }

    // The market must know the player before anything is sold there; the web client offers to register them when it does not.
    private void ChkMyId(string me)
    {
        var server = MarketManager.Instance.server;
        if (server.profile != null)
            return;
        server.LoadProfile(me, ok =>
        {
            if (ok)
                return;
            Close(noAnimation: false);
            MarketServer.SHOW_ERROR_MSG();
        });
    }
}
