/*
 * Keeps the top menu in step with the story and the current room. OnCreated finds the buttons,
 * OnStarted runs Process, and Process checks shop, achievements and portal once a second, so a
 * change may take that long to show.
 */
namespace Nubi.Game;

/// <summary>Reveals the shop and achievement buttons as the story opens them, looking once a second.</summary>
public class TopMenu : Component
{
    private Node shop_btn = null!, shop_alert = null!, ach_btn = null!;

    /// <summary>The way back from far-off rooms; a menu without one has no portals.</summary>
    public PortalObj_multi_back? vurevur_btn;

    protected virtual IEnumerable<Wait> Process()
    {
        // Both start hidden, so each has to earn its place again through the checks below.
        shop_btn.Active = false;
        ach_btn.Active = false;
        while (true)
        {
            ChkShopBtn();
            ChkAchBtn();
            ChkVurevur();
            yield return Wait.Seconds(1);
        }
    }

    protected override void OnCreated()
    {
        shop_btn = Node.Child("ShopBtn");
        shop_alert = Node.Child("ShopBtn/Alert_mark");
        ach_btn = Node.Child("AchBtn");
        vurevur_btn = Node.GetBelow<PortalObj_multi_back>();
    }

    protected override void OnStarted() => Run(Process());

    private void ChkShopBtn()
    {
        if (!QuestManager.Instance.IsDoneQuest(QuestList.WEBTOON))
            return;
        // PopIn activates the button at once, so the next look takes the other branch and does not
        // restart the animation. With OPEN_SHOP done, the button appears without animation or
        // mark.
        if (!shop_btn.Active && !EventManager.Instance.IsDoneEvt(EventList.OPEN_SHOP))
            PopIn(shop_btn, () => shop_alert.Active = true);
        else
            shop_btn.Active = true;
    }

    private void ChkAchBtn()
    {
        if (!QuestManager.Instance.IsDoneQuest(QuestList.FREE_SKETCH))
            return;
        if (!ach_btn.Active && !EventManager.Instance.IsDoneEvt(EventList.OPEN_ACH))
            PopIn(ach_btn, null);
        else
            ach_btn.Active = true;
    }

    private void ChkVurevur()
    {
        if (vurevur_btn == null || RoomsManager.Instance.currentRoom is not { } room)
            return;
        var far = room.isOutside || room.isOthersRoom;
        // Show and Hide are called only when the button disagrees with the room, not at every
        // look.
        if (vurevur_btn.Node.Active && !far)
            vurevur_btn.Hide();
        else if (!vurevur_btn.Node.Active && far)
            vurevur_btn.Show();
    }

    private static void PopIn(Node button, Action? then)
    {
        button.Active = true;
        // Read before it is zeroed, since the animation has to grow back to this size.
        var scale = button.Scale;
        button.Scale = Vector2.Zero;
        button.ScaleTo(scale, 0.8f).Delayed(1).Eased(Ease.OutElastic).Then(() => then?.Invoke());
    }
}
