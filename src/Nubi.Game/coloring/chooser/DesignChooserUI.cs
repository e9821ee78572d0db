namespace Nubi.Game;

/// <summary>
/// A window listing every finished design, the catalogue's first, then the player's own, then bought ones; its OK button
/// waits for a choice.
/// </summary>
public abstract class DesignChooserUI : SlotContainerUI
{
    public required Button ok_btn;
    public Node? empty;

    protected void ListDesigns()
    {
        ok_btn.Interactable = false;
        SoundManager.Instance.SoundPlay(SoundInfo.CLICK);
        var designs = CRManager.Instance;
        Init([.. designs.GetDoneItems_normal(), .. designs.GetDoneItems_custom(), .. designs.GetDoneItems_download()]);
        empty?.Active = list.Count == 0;
    }

    public override void OnSelect(SlotUI slot)
    {
        RefreshSlots();
        base.OnSelect(slot);
        ok_btn.Interactable = true;
    }
}
