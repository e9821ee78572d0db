namespace Nubi.Game;

/// <summary>The bag's panel for the chosen item: its picture, name and story, and what can be done with it.</summary>
public sealed class InventoryDetailUI : Component
{
    public InventoryUI ui = null!;
    public required Node view;
    public required Node noneView;
    public required Image icon;
    public required Label title_tx;
    public required Label desc_tx;
    public required Node EquipBtn;
    public required Node UnequipBtn;
    public required Node ModifyBtn;
    public required Node UseBtn;
    public required Node noTargetBtn;
    public IItem? info;
    public ItemData? data;

    public void Init()
    {
        (info, data) = (null, null);
        view.Active = false;
        noneView.Active = true;
    }

    public void Show(ItemData record)
    {
        data = record;
        info = record.info;
        view.Active = true;
        noneView.Active = false;
        if (info == null)
        {
            Log.Info($"null Info! info_id = {record.info_id}");
            return;
        }

        title_tx.Text = info.GetName();
        desc_tx.Text = info.GetDesc();
        icon.Sprite = info.GetIcon();
        RefreshButtons();
    }

    public void RefreshButtons()
    {
        foreach (var button in new[] { EquipBtn, UnequipBtn, ModifyBtn, UseBtn, noTargetBtn })
            button.Active = false;
        UseBtn.Active = info is ItemInfo and IUsable;

        // TODO: furniture and skins: equppableItem from InteriorManager.GetData or SkinManager.GetData; then ModifyBtn when
        // it can be moved and is placed, else UnequipBtn when equipped, else EquipBtn; noTargetBtn for a skin whose wearer is away.
    }

    // The window may have been hidden by the press that got here; a use then would act on what the player no longer sees.
    public void OnClickUse()
    {
        if (info is IUsable usable && data != null && ui.Node.Active && InventoryManager.Instance.GetInventory(InventoryNames.MAIN).HasItem(data))
            usable.Use(data);
    }

    // TODO: furniture and skins: movable furniture goes to DelayedModify; anything else Equip(), RefreshSlots, RefreshButtons, DelayedClose.
    public void OnClickEquip() { }

    // TODO: furniture: DelayedModify, then InteriorManager.Modify(data, the window's OnClickClose).
    public void OnClickModify() { }

    // TODO: furniture and skins: UnEquip(), RefreshSlots, RefreshButtons; the window stays open.
    public void OnClickUnEquip() { }
}
