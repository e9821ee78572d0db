/*
 * Fetches, sends, accepts, acknowledges and reports gifts. TakeGift reads a reply that bundles
 * gifts with other news; the other calls post a small body and answer through Transported with a
 * plain confirmation.
 */
namespace Nubi.Game;

// Gifts between players, and the sales news that comes with them.
public sealed partial class MarketServer
{
    /// <summary>
    /// No reply gives false and three nulls. On success a missing list or taker becomes empty, so
    /// the callback need not test those two, while hell is passed on as it came.
    /// </summary>
    public void TakeGift(CompleteTakeGiftList callback) =>
        DatabaseList<GiftListDO>(Get("takeNew.php", new QueryText().Add("userid", MarketManager.Instance.GetMyUserId())), news =>
        {
            if (news == null)
                callback?.Invoke(false, null, null, null);
            else
                callback?.Invoke(true, [.. news.list ?? []], [.. news.taker ?? []], news.hell);
        });

    /// <summary>The gift's <c>id</c> holds the server id of the design it thanks for.</summary>
    public void SendGift(GiftDO gift, ConfirmCompletion callback) =>
        Transported(Post("sendGift.php", new JsonBody()
            .Text("fromid", MarketManager.Instance.GetMyUserId())
            .Text("toid", gift.toid)
            .Decimal("designid", gift.id)
            .Text("msg", gift.msg, blank: false)
            .Decimal("item", gift.giftid)
            .Decimal("amount", gift.amount)
            .ToString()), callback);

    /// <summary>
    /// The receiver is read from the gift itself, not from the current player.
    /// </summary>
    public void TakeGiftConfirm(GiftDO gift, ConfirmCompletion callback) =>
        Transported(Post("acceptGift.php", new JsonBody().Decimal("id", gift.id).Text("toid", gift.toid).ToString()), callback);

    public void GiftSenderOK(string ids, ConfirmCompletion callback) =>
        Transported(Post("reactionGift.php", new JsonBody().Text("userid", MarketManager.Instance.GetMyUserId()).Text("ids", ids).ToString()),
            callback);

    /// <summary>
    /// Both user ids come from the gift here, whereas SendGift puts the player in as the sender.
    /// </summary>
    public void SendReport(GiftDO gift, ConfirmCompletion callback) =>
        Transported(Post("sendReport.php", new JsonBody()
            .Decimal("id", gift.id)
            .Text("fromid", gift.fromid)
            .Text("toid", gift.toid)
            .Text("msg", gift.msg)
            .Decimal("item", gift.giftid)
            .Decimal("amount", gift.amount)
            .ToString()), callback);
}
