namespace Nubi.Game;

/// <summary>The ticket to the Chuseok ending: once its dialogue has been heard, the hill shows the way to the ending.</summary>
public sealed class EventItem_bamEnding : EventItem_bamLv
{
    public override void OnAfterDialogue()
    {
        GameManager.Instance.GameData.bamData.ending_ready = true;

        // The ticket has done its work; it goes from wherever the nun's shop put it, so that no bag keeps a spent one.
        var main = InventoryManager.Instance.GetInventory(InventoryNames.MAIN);
        var into = InventoryManager.Instance.GetInventory(shop?.GetInventoryName() ?? InventoryNames.MAIN);
        (main.GetItemCount(id) > 0 ? main : into).Remove(id);
        Messages.instance.CloseAllWin();
        App.Current.Root.Find(ShopUI_nun.ObjectName)?.Get<ShopUI_nun>()?.OnClickClose();
    }
}
