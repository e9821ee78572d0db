namespace Nubi.Game;

/// <summary>The home's bag button. Its mark shows while the bag holds something new.</summary>
public sealed class InventoryStateUI : EventObject
{
    private const float PollSeconds = 0.5f;

    public InventoryNames targetInventory = InventoryNames.MAIN;
    /// <summary>The scene's bag window; found among its windows when none is given.</summary>
    public InventoryUI ui = null!;
    public Inventory? inventory;

    protected override void OnStarted()
    {
        ui ??= Messages.instance.Node.Child(InventoryUI.ObjectName).Require<InventoryUI>();
        InventoryManager.Instance.RegisterUI(this, ui);
        inventory = InventoryManager.Instance.GetInventory(targetInventory);
        Run(Poll());
    }

    protected override void ClickSound() => SoundManager.Instance.PlayEffect(EffectInfo.CLICK);

    protected override void AfterOnClick()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.CLICK);
        ui.Show(targetInventory);
    }

    // A look must not pad an older record with empty lists, which would change what is saved.
    private bool HasNews() => GameManager.Instance.GameData.inventory.Count > (int)targetInventory && inventory!.HasNewItem();

    private IEnumerable<Wait> Poll()
    {
        while (true)
        {
            if (HasNews())
                ShowAlert();
            else
                HideAlert();
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
