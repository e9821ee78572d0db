namespace Nubi.Game;

/// <summary>A sticker on a board. On the player's own board a tap squeezes it and a long touch opens its editor.</summary>
public class StickerObj : Component
{
    private const float SqueezeSeconds = 0.05f;

    public StickerRoom? room;
    public ItemData? data;
    public bool isEditable;
    public bool longTouched;

    public virtual void OnLongTouch()
    {
        // A sticker that is no longer owned stays where it is.
        if (!isEditable || room == null || data == null)
            return;
        StickerModUI.SHOW(room, data, this);
    }

    public virtual void OnClick()
    {
        if (!isEditable)
            return;
        SoundManager.Instance.SoundPlay(SoundInfo.PIYOK_UP);
        var scale = Node.Scale;
        Node.ScaleTo(scale * 0.9f, SqueezeSeconds).Looped(2, LoopMode.Yoyo).Then(() => Node.Scale = scale);
    }

    public virtual void Init(StickerRoom board, ItemData? item)
    {
        (room, data, isEditable) = (board, item, true);
        if (Node.GetBelow<Selectable>() is not { } touch)
            return;
        touch.Tapped = () =>
        {
            if (!longTouched)
                OnClick();
            longTouched = false;
        };
        touch.Held = () =>
        {
            longTouched = true;
            OnLongTouch();
        };
        touch.Deselected = () => longTouched = false;
    }
}
