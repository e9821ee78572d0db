namespace Nubi.Game;

/// <summary>One tab of the gift log: a slot a log, in the order they were kept.</summary>
public class GiftLogSlotContainerUI : SlotContainerUI
{
    public required Node empty;
    public required ScrollView view;

    private bool filled;

    public override void Show()
    {
        if (filled)
        {
            Node.Active = true;
            return;
        }

        filled = true;
        base.Show();
        view.Content.Y = -10000;
    }

    public virtual void Init(List<GiftLog> logs)
    {
        Init([.. logs.Cast<IItem>()]);
        empty.Active = logs.Count == 0;
    }

    public void Hide() => Node.Active = false;
}
