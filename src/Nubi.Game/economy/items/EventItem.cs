namespace Nubi.Game;

/// <summary>A seasonal item whose purchase closes the shop and plays a dialogue.</summary>
public class EventItem : ItemInfo
{
    public const string ShopName = "ShopUI";

    public bool isNotAddToInventory;

    /// <summary>The start point played after a purchase; empty for none.</summary>
    public string dialogStr = "";

    public override ItemData? AddToInventory(InventoryNames target)
    {
        BuyAction();
        return isNotAddToInventory ? null : base.AddToInventory(target);
    }

    public ItemData? AddToInventoryOnly(InventoryNames target) => base.AddToInventory(target);

    public virtual void BuyAction()
    {
        if (App.Current.Root.FindShown(ShopName).FirstOrDefault()?.Get<UI>() is { } shop)
            shop.OnClickClose();
        if (dialogStr != "")
            DialogueManager.Instance.Begin(1, dialogStr, OnAfterDialogue);
    }

    public virtual void OnAfterDialogue() { }
}
