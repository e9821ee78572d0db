namespace Nubi.Game;

/// <summary>The newspaper of the ceremony, read from the bag.</summary>
public sealed class EventItem_rp : ItemInfo, IUsable
{
    public void Use(ItemData data) => Newspaper.SHOW();
}
