namespace Nubi.Game;

/// <summary>One frame of the picture wall, which shows its paper once that paper has been called up.</summary>
public sealed class PicViewer : Component
{
    private const float PopDelay = 0.3f;
    private const float PopSeconds = 0.2f;

    public required Image pic;
    public IItem? item;

    public void Show(int idx)
    {
        var awards = RPAwardsManager.Instance;
        if (!awards.IsAvailable(idx) || Node.Active)
            return;
        item = awards.GetItem(idx);
        pic.Sprite = (item as IconDO)?.GetPic();
        var scale = Node.Scale;
        Node.Scale = Vector2.Zero;
        Node.Active = true;
        Node.ScaleTo(scale, PopSeconds).Eased(Ease.OutBounce).Delayed(PopDelay);
    }
}
