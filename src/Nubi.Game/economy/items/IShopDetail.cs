namespace Nubi.Game;

/// <summary>An item whose shop slot offers a details button.</summary>
public interface IShopDetail
{
    void ShowDetail();
}
