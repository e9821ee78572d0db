/*
 * Shows one notice. NotiManager calls Init once on the new toast, which fills it and runs Play;
 * that fades the whole node, slides the container within it and finally destroys the node.
 */
namespace Nubi.Game;

/// <summary>One toast. It slides in, stays a while and removes itself.</summary>
public sealed class NotiMessageUI : Component
{
    private const float APPEAR_DURATION = 0.5f;
    private const float DISAPPEAR_DURATION = 1;
    private const float AwayX = -300;

    public required Image icon_img;
    public required Label msg_tx;
    public required Node container;

    public void Init(NotiInfo info)
    {
        SoundManager.Instance.PlayEffect(EffectInfo.PIYOK_UP);
        // The template builds the icon slot hidden, so it is switched on only for a notice with an
        // icon.
        icon_img.Node.Active = info.icon != null;
        icon_img.Sprite = info.icon;
        msg_tx.Text = info.msg;
        Run(Play());
    }

    private IEnumerable<Wait> Play()
    {
        Node.FadeTo(0, APPEAR_DURATION).From();
        container.MoveX(AwayX, APPEAR_DURATION).From();
        // Counted from the start of the slide in: 0.5 of the 3 seconds go to appearing, 2.5 remain
        // at rest, and with 1 second to leave the toast lives about 4.
        yield return Wait.Seconds(NotiManager.SHOW_DURATION);

        Node.FadeTo(0, DISAPPEAR_DURATION);
        container.MoveX(AwayX, DISAPPEAR_DURATION);
        // Matches the length of the two tweens, as destroying the node sooner would cut them
        // short.
        yield return Wait.Seconds(DISAPPEAR_DURATION);
        Node.Destroy();
    }
}
