namespace Nubi.Game;

/// <summary>The list of achievements, one entry each, and how many have been collected.</summary>
public sealed class AchUI : TabUI
{
    public required Label cntTab0_tx;

    public override void Init()
    {
        Node.Active = true;
        var records = AchManager.Instance.GetAllTime();
        cntTab0_tx.Text = $"{records.Count(data => data.state == AchState.DONE)} / {records.Count}";
        Init(records.Cast<IItem>().ToList());
        if (EventManager.Instance.IsDoneEvt(EventList.OPEN_ACH))
            return;
        DialogueManager.Instance.Begin("ach_first", () => EventManager.Instance.DoneEvt(EventList.OPEN_ACH));
    }

    public override void Show()
    {
        base.Show();
        OnClickTab();
    }

    public void Show(int tabIdx, int subTabIdx)
    {
        base.Show();
        OnClickTab(tabIdx, subTabIdx);
    }

    // Daily achievements have no records, so the one tab shows everything.
    protected override void UpdateSubTab_view(int tabIdx, int subIdx) { }
}
