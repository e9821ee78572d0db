namespace Nubi.Game;

/// <summary>The heroine's desk with its computer. A tap that no quest takes turns the computer on.</summary>
public sealed class Table : EventObject
{
    public required ComUI comUI;

    private Routine? co;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        co = Run(ChkAlert());
    }

    protected override void OnDisabled() => co?.Stop();

    protected override void ClickSound() => SoundManager.Instance.PlayEffect(EffectInfo.CLICK);

    protected override void AfterOnClick() => comUI.Show();

    // A new design waits on the computer; a quest may light the mark for its own reasons.
    private IEnumerable<Wait> ChkAlert()
    {
        yield return Wait.Seconds(0.5f);
        var coloring = InventoryManager.Instance.GetInventory(InventoryNames.COLORING);
        while (true)
        {
            if (coloring.HasNewItem())
                ShowAlert();
            else if (!hasQuestAlert)
                HideAlert();
            yield return Wait.Seconds(0.5f);
        }
    }
}
