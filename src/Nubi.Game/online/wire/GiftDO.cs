namespace Nubi.Game;

/// <summary>
/// One gift between players; <c>info</c> and <c>size</c> are the sender's picture, <c>info2</c> and <c>size2</c> the design's.
/// <c>giftid</c> is -1 for coins, -2 for 더덕, else an item id. When sending, <c>id</c> holds the gifted design's server id.
/// </summary>
public sealed class GiftDO : IconDO
{
    public int id;
    public int designid;
    public string fromid = "";
    public string nickname = "";
    public string toid = "";
    public string msg = "";
    public int giftid;
    public int amount;
    public string info2 = "";
    public int size2;
    public int accepted;

    private Texture? pic2;

    public Texture? GetPic_sketch() => pic2 ??= _GetPic(info2, size2);
}
