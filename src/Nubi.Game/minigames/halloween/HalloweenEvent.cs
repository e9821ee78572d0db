namespace Nubi.Game;

/// <summary>Tells the player, each time the home starts, that the Halloween candy is in the shop, until the first is bought.</summary>
public sealed class HalloweenEvent : Component
{
    public const string NoticeMsg = "할로윈 이벤트가 시작되었어요! 상점에 가서 사탕을 구입해 보세요~!";

    protected override void OnStarted() => Run(Notice());

    private static IEnumerable<Wait> Notice()
    {
        yield return Wait.Seconds(1);
        var events = EventManager.Instance;
        if (!events.IsDoneEvt(EventList.HW_START) && events.IsDoneEvt(EventList.OPEN_SHOP))
            MessageWin.Show(NoticeMsg);
    }
}
