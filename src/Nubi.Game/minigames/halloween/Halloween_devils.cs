namespace Nubi.Game;

/// <summary>The little devils who keep a candy stall in the heroine's room, from the kid's second visit to the end of the event.</summary>
public sealed class Halloween_devils : Component
{
    public required ShopUI_hw shop_hw;
    public required Node devils;

    public void ChkShow()
    {
        var events = EventManager.Instance;
        devils.Active = events.IsDoneEvt(EventList.HW_2) && !events.IsDoneEvt(EventList.HW_END);
    }

    public void OnClick() => shop_hw.Show();

    protected override void OnEnabled() => ChkShow();
}
