namespace Nubi.Game;

/// <summary>A sticker on a board. On the player's own board a tap squeezes it and a long touch opens its editor.</summary>
public class StickerObj : PlacedObj
{
    public StickerRoom? room;
    public ItemData? data;
    public bool isEditable;

    public override void OnLongTouch()
    {
        // A sticker that is no longer owned stays where it is.
        if (!isEditable || room == null || data == null)
            return;
        StickerModUI.SHOW(room, data, this);
    }

    public override void OnClick()
    {
        if (isEditable)
            Squeeze();
    }

    public virtual void Init(StickerRoom board, ItemData? item)
    {
        (room, data, isEditable) = (board, item, true);
        BindTouch();
    }
}
