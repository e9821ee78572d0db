namespace Nubi.Game;

/// <summary>The seeds in the bag, to plant one in an empty pot. Nothing is planted until one is chosen.</summary>
public sealed class SetSeedsWin : SlotContainerUI
{
    public const string Path = "Plants/SetSeedsWin";

    public required Label title_tx;
    public required Button ok_btn;

    /// <summary>Says where seeds come from, while the bag has none.</summary>
    public required Node empty;

    private Plant? plant;

    public static SetSeedsWin SHOW(Plant plant)
    {
        var window = LOAD<SetSeedsWin>(Path);
        window.Show();
        window.Init(plant);
        return window;
    }

    public void Init(Plant pot)
    {
        plant = pot;
        slectedSlot = null;
        ok_btn.Interactable = false;
        SoundManager.Instance.SoundPlay(SoundInfo.CLICK);
        var bag = InventoryManager.Instance.GetInventory(InventoryNames.MAIN);
        Init(bag.GetDatas(item => ItemManager.Instance.GetInfo(item.info_id) is SeedItemInfo));
        empty.Active = list.Count == 0;
    }

    public override void OnSelect(SlotUI slot)
    {
        RefreshSlots();
        base.OnSelect(slot);
        ok_btn.Interactable = true;
    }

    public void OnClickOK()
    {
        if (plant == null || slectedSlot?.GetData()?.info is not SeedItemInfo seed)
            return;
        SoundManager.Instance.SoundPlay(SoundInfo.TRANSITION_IN);
        plant.SetSeed(seed);
        Close(noAnimation: false);
    }
}
