namespace Nubi.Game;

/// <summary>The top menu's way home from far-off rooms, in the room button's place. A bubble points to it until its first use.</summary>
public sealed class PortalObj_multi_back : Component
{
    public required Node talkBox;
    public required Node roomBtn;

    public void Show()
    {
        roomBtn.Active = false;
        Node.Active = true;
        Node.KillTweens();
        Node.Scale = Vector2.One;
        Node.ScaleTo(Vector2.Zero, 0.5f).From().Eased(Ease.OutBack);
        if (EventManager.Instance.IsDoneEvt(EventList.VUREVUR_TOPMENU_FIRST))
            talkBox.Active = false;
    }

    public void Hide() => Node.ScaleTo(Vector2.Zero, 0.3f).Eased(Ease.InBack).Then(() =>
    {
        Node.Scale = Vector2.One;
        Node.Active = false;
        roomBtn.Active = true;
    });

    public void OnClick()
    {
        EventManager.Instance.DoneEvt(EventList.VUREVUR_TOPMENU_FIRST);
        SelectorWin.Show_path(PortalManager.BackPath, idx =>
        {
            if (idx == 0)
                PortalManager.Instance.MoveBackByVurevur();
        });
    }
}
