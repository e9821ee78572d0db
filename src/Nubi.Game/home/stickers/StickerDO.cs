using System.Globalization;

namespace Nubi.Game;

/// <summary>One sticker on a profile board, in the save and on the wire.</summary>
public sealed class StickerDO
{
    public string sid = ""; // the item's uid, with "_" after its leading item id
    public string pos = ""; // "x,y,degrees,percent"
    public int room;

    private int itemId = -1;
    private string uid = "";

    public int GetSid()
    {
        if (itemId <= 0)
            Split();
        return itemId;
    }

    public string GetUid()
    {
        if (uid.Length == 0)
            Split();
        return uid;
    }

    private void Split()
    {
        var parts = sid.Split('_', 2);
        uid = string.Concat(parts);
        itemId = int.Parse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture);
    }
}
