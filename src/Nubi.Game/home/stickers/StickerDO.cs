namespace Nubi.Game;

/// <summary>One sticker on a profile board, in the save and on the wire.</summary>
public sealed class StickerDO
{
    public string sid = ""; // the item's uid, with "_" after its leading item id
    public string pos = ""; // "x,y,degrees,percent"
    public int room;
}
