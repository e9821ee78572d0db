namespace Nubi.Game;

/// <summary>One gift sent or received.</summary>
public sealed class GiftLog : IItem
{
    public int id; // sent: the design's server id, received: the gift's
    public int designid;
    public string fromid = ""; // empty for a gift the player sent
    public string nickname = ""; // the other player's
    public string toid = "";
    public string msg = "";
    public int giftid; // -1 coins, -2 cash, else an item id
    public int amount;
    public bool isTakes_new;
    public bool isTakes;
    public bool isReported;

    public GiftLog() { }

    public GiftLog(GiftDO gift) =>
        (id, designid, fromid, nickname, toid, msg, giftid, amount) =
        (gift.id, gift.designid, gift.fromid ?? "", gift.nickname ?? "", gift.toid ?? "", gift.msg ?? "", gift.giftid, gift.amount);

    public bool IsSent() => string.IsNullOrEmpty(fromid);

    /// <summary>The design the gift is about, in either direction.</summary>
    public int GetDesignid() => designid != 0 ? designid : id;

    public void SetTakesNew(GiftDO taken)
    {
        if (taken.accepted < 0)
            isReported = true;
        isTakes_new = true;
        isTakes = true;
    }

    public int GetId() => id;

    public string GetName() => nickname;

    public string GetDesc() => msg;

    public Sprite? GetIcon() => null;
}
