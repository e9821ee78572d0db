namespace Nubi.Game;

/// <summary>One gift sent or received.</summary>
public sealed class GiftLog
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
}
