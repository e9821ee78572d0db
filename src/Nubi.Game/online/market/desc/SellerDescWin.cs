/*
 * Shows one market design and carries out buying, deleting or looking up its uploader. SHOW loads
 * the window and calls Init, which fills the labels and works out whether the design is already
 * bought or the player's own; OnClickYes relies on those two flags. Buy and DeleteItem cover the
 * window with the loading sheet, ask the server, and act on the answer in a callback.
 */
namespace Nubi.Game;

/// <summary>One design of the market, looked at closely: buy it, or take one's own off the market.</summary>
public sealed class SellerDescWin : UI
{
    public const string Path = "Market/SellerDescWin";
    public const string SuccessPath = "Market/GetDoanSuccessWin";

    public required Image icon;
    public required Label title;
    public required Label desc;
    public required Label price;
    public required Label uploader;
    public required Label rateTxt;
    public required Node zzangIcon;
    public required Node giftBtn;
    public required Node loading;
    public required MarketPlayer seller;
    /// <summary>
    /// This and cRSize are filled in OnCreated and used by Init, so the window must have been
    /// created before Init runs.
    /// </summary>
    public Node deleteBtn = null!;
    public CRSize cRSize = null!;
    public DoanListSlotDO item = null!;
    public bool isPurchasedDoan;
    public bool isMe;

    private static MarketServer server => MarketManager.Instance.server;

    public static SellerDescWin SHOW(DoanListSlotDO item)
    {
        var window = LOAD<SellerDescWin>(Path);
        window.Init(item);
        return window;
    }

    public void Init(DoanListSlotDO design)
    {
        item = design;
        PlayerText.Show(title, design.title);
        PlayerText.Show(desc, design.description);
        price.Text = $"가격 : {design.price:N0}원";
        PlayerText.Show(uploader, "by " + design.nickname);
        rateTxt.Text = $"평점 : {design.GetRateStr()}";
        // A rank1 of 0 or less hides the badge.
        zzangIcon.Active = design.rank1 > 0;
        seller.Init(design.skin);
        ChkCompleteDoan();
        // Until the player's id is known nothing is theirs, not even a design that came without an uploader.
        var me = MarketManager.Instance.GetMyUserId();
        isMe = me.Length > 0 && design.userid == me;
        deleteBtn.Active = isMe;
        cRSize.SetSize(design.size);
        loading.Active = false;
    }

    /// <summary>
    /// Stores the answer for OnClickYes, so it has to be called again if the purchase state changes
    /// while the window is open.
    /// </summary>
    public void ChkCompleteDoan()
    {
        giftBtn.Active = false;
        isPurchasedDoan = MarketManager.Instance.IsPurchasedDoan(item);
    }

    /// <summary>
    /// The checks run in order: a design already bought is refused first, then the player's own,
    /// and what is left goes on to the price check.
    /// </summary>
    public void OnClickYes()
    {
        SoundManager.PLAY_CLICK();
        if (isPurchasedDoan)
            MessageWin.Show("이미 구입한 스케치입니다!");
        else if (isMe)
            MessageWin.Show("내가 올린 스케치는 받을 수 없습니다!");
        else
            ConfirmBuy();
    }

    public void ConfirmBuy()
    {
        // Gold equal to the price is enough: 500 gold buys a design for 500 and leaves 0.
        if (GameManager.Instance.GameData.gold < item.price)
        {
            DialogueManager.Instance.Begin("devil_notEnoughMoney");
            return;
        }

        ConfirmWin.Show($"{item.price:N0}원의 스케치를 정말 구입하겠습니까?", yes =>
        {
            if (yes)
                Buy();
        });
    }

    public void Buy()
    {
        loading.Active = true;
        server.LoadDoan(item.id, ok =>
        {
            // The sheet goes away on success and failure alike, so after an error the window can
            // be used again.
            loading.Active = false;
            if (!ok)
            {
                MarketServer.SHOW_ERROR_MSG();
                return;
            }

            AchManager.Instance.SendEvent(AchCondition.SKETCH_BUY);
            AchManager.Instance.SendEvent(AchCondition.SKETCH_BUY_MONEY, new AchParam(AchParamType.ADD, item.price));
            // Gold is taken only after the server has delivered the design, so a failed download
            // costs nothing.
            GameManager.Instance.GameData.gold -= item.price;
            ConfirmWin.Show_path(SuccessPath, yes =>
            {
                if (yes)
                    CRManager.Instance.StartLastDownloadedColoring();
            });
            Close(noAnimation: false);
        });
    }

    public void OnClickDelete() => ConfirmWin.Show("정말 이 도안을 삭제하시겠습니까?", yes =>
    {
        if (yes)
            DeleteItem();
    });

    public void DeleteItem()
    {
        loading.Active = true;
        server.DeleteDoan(item.id, ok =>
        {
            loading.Active = false;
            if (!ok)
            {
                MarketServer.SHOW_ERROR_MSG();
                return;
            }

            // A successful delete closes the window and reloads the market, since the list behind
            // it still holds the removed design. On failure the window stays open.
            Close(noAnimation: false);
            MarketManager.Instance.ReloadHellMarket();
            DialogueManager.Instance.Begin("devil_market_delete_success");
        });
    }

    public void OnClickViewProfile()
    {
        ProfileUI.SHOW(item.userid);
    }

    public void OnClickSearchByID()
    {
        // Without a market UI to search in, nothing happens and the window stays open.
        if (MarketManager.FindMarketUI() is not { } market)
            return;
        market.listUI.SearchByID(item.userid);
        Close(noAnimation: false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        deleteBtn = winFrame.Child("DeleteBtn");
        cRSize = winFrame.Child("Msg/Img/SizeBg").Require<CRSize>();
    }
}
