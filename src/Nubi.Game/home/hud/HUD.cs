namespace Nubi.Game;

/// <summary>A scene's heads-up display: four edge groups that slide off screen and back, and the road to the cash shop.</summary>
public class HUD : Component
{
    private const float Seconds = 0.3f;

    private Node? top, bottom, left, right;
    private Routine? co;

    /// <summary>Relative moves: each call must be answered by one <see cref="Show"/>.</summary>
    public void Hide()
    {
        top?.MoveYBy(200, Seconds);
        bottom?.MoveYBy(-100, Seconds);
        left?.MoveXBy(-500, Seconds);
        right?.MoveXBy(500, Seconds);
    }

    public void Show()
    {
        top?.MoveYBy(-200, Seconds);
        bottom?.MoveYBy(100, Seconds);
        left?.MoveXBy(500, Seconds);
        right?.MoveXBy(-500, Seconds);
    }

    public void OnClickCashShop(IPart target) => UIAction.Click(target, ShopManager.Instance.OpenUI_cash);

    /// <summary>The map opens while the wipe covers the screen.</summary>
    public void GoMap() => SceneController.Instance.cut_right.FadeInOut(() => RoomsManager.Instance.ShowUI());

    public virtual void ChkBtns() { }

    protected virtual IEnumerable<Wait> OnEnableChk()
    {
        yield break;
    }

    protected override void OnCreated()
    {
        top = Node.Find("Top");
        bottom = Node.Find("Bottom");
        left = Node.Find("Left");
        right = Node.Find("Right");
    }

    protected override void OnEnabled() => co = Run(OnEnableChk());

    protected override void OnDisabled() => co?.Stop();

    protected override void OnStarted() => ChkBtns();
}
