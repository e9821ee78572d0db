namespace Nubi.Game;

/// <summary>부르부르, the hoop that goes to several places. The first time, the devil explains it.</summary>
public sealed class PortalObj_multi : InteriorObj
{
    public required Portal[] portals;

    public override void OnClick()
    {
        base.OnClick();
        if (EventManager.Instance.IsDoneEvt(EventList.VUREVUR_FIRST))
            ShowPortal();
        else
            DialogueManager.Instance.Begin("vurevur_first", () =>
            {
                EventManager.Instance.DoneEvt(EventList.VUREVUR_FIRST);
                ShowPortal();
            });
    }

    public void ShowPortal() => PortalManager.Instance.ShowSelector(portals, portal =>
    {
        if (portal != null)
            PortalManager.Instance.MoveByVurevur(portal);
    });
}
