namespace Nubi.Game;

/// <summary>An item that the inventory offers to use.</summary>
public interface IUsable
{
    void Use(ItemData data);
}
