namespace Nubi.Game;

/// <summary>The mail app of the computer: the developers' letters, the claimed ones paler, kept up to date while it is open.</summary>
public sealed class MailUI : SlotContainerUI
{
    public const float REFRESH_SECONDS = 1;

    public ComUI comUI = null!;
    public required Node empty;
    public List<IItem> items = [];

    private Routine? refresh;

    public override void Show()
    {
        Node.Active = true;
        SoundManager.Instance.SoundPlay(SoundInfo.TRANSITION_IN);
        Init();
    }

    public override void Init()
    {
        items = [.. MarketManager.Instance.server.mailList?.list ?? []];
        Init(items);
        empty.Active = items.Count == 0;
        refresh?.Stop();
        refresh = Run(ChkRefresh());
    }

    private IEnumerable<Wait> ChkRefresh()
    {
        while (true)
        {
            yield return Wait.Seconds(REFRESH_SECONDS);
            RefreshSlots();
            comUI.ChkNewMail();
        }
    }
}
