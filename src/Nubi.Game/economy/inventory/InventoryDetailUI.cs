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
    public IEquppable? equppableItem;

    private const float ModifyDelay = 0.2f;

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
        equppableItem = data == null ? null : EquppableOf(data);
        if (equppableItem == null)
            return;
        if (equppableItem.CanEditPositon() && equppableItem.IsEquipped())
            ModifyBtn.Active = true;
        else if (equppableItem.IsEquipped())
            UnequipBtn.Active = true;
        else
            EquipBtn.Active = true;
        if (equppableItem is SkinData skin && !SkinManager.Instance.CanEquip(skin))
            noTargetBtn.Active = true;
    }

    /// <summary>The placement record of a piece of furniture, or the record of a skin; both are made when missing.</summary>
    public static IEquppable? EquppableOf(ItemData record) => record.info switch
    {
        InteriorInfo => InteriorManager.Instance.GetData(record),
        SkinInfo => SkinManager.Instance.GetData(record),
        _ => null,
    };

    // The window may have been hidden by the press that got here; a use then would act on what the player no longer sees.
    public void OnClickUse()
    {
        if (info is IUsable usable && data != null && ui.Node.Active && InventoryManager.Instance.GetInventory(InventoryNames.MAIN).HasItem(data))
            usable.Use(data);
    }

    public void OnClickEquip()
    {
        if (equppableItem == null || !ui.Node.Active)
            return;
        if (equppableItem.CanEditPositon())
        {
            DelayedModify();
            return;
        }

        equppableItem.Equip();
        ui.RefreshSlots();
        RefreshButtons();
        After(ModifyDelay, ui.OnClickClose);
    }

    public void OnClickModify()
    {
        if (equppableItem != null && ui.Node.Active)
            DelayedModify();
    }

    public void OnClickUnEquip()
    {
        if (equppableItem == null || !ui.Node.Active)
            return;
        equppableItem.UnEquip();
        ui.RefreshSlots();
        RefreshButtons();
    }

    // The bag steps aside while the piece is carried, and closes for good once the editor does.
    private void DelayedModify()
    {
        var item = data;
        ui.RefreshSlots();
        After(ModifyDelay, () =>
        {
            if (item == null)
                return;
            ui.Hide();
            InteriorManager.Instance.Modify(item, ui.Hide);
        });
    }
}
