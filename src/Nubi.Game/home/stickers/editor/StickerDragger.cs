namespace Nubi.Game;

/// <summary>What the finger carries in the sticker editor: a copy of the sticker, above the board.</summary>
public sealed class StickerDragger : Component
{
    private const float PopSeconds = 0.3f, PopTallSeconds = 0.2f, PopTallDelay = 0.1f;

    public Node? draggingObj;
    public ItemData? data;

    public void BeginDragging(ItemData item)
    {
        Node.Active = true;
        data = item;
        if (item.info is StickerItem sticker && App.Current.Assets.Templates.Find(sticker.source) is { } template)
            draggingObj = Node.Add(template());

        var size = Node.Scale;
        Node.Scale = Vector2.Zero;
        Node.ScaleX(size.X, PopSeconds).Eased(Ease.OutBounce);
        Node.ScaleY(size.Y, PopTallSeconds).Delayed(PopTallDelay).Eased(Ease.OutBounce);
    }

    public void EndDragging()
    {
        draggingObj?.Destroy();
        draggingObj = null;
    }

    /// <summary>Ends the pop at once, so that a step or OK works on the size the proxy is meant to have.</summary>
    public void Settle() => Node.CompleteTweens();
}
