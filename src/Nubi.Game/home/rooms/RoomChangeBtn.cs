/*
 * Polls the story events twice a second and starts an endless shake while one of two stretches is
 * open. A tap opens the map, ends the shake and puts the door back; the next check may start it
 * again if the stretch is still open.
 */
namespace Nubi.Game;

/// <summary>The door in the top menu that opens the map. It shakes while the Halloween kid is waiting to be met.</summary>
public sealed class RoomChangeBtn : EventObject
{
    public bool pauseShaking;
    public Tween? tw;

    /// <summary>
    /// Taken before Check can start a shake, because a killed shake may leave the node off its
    /// place.
    /// </summary>
    private Vector2 rest;

    public void Shaking() => Shake(1, 10);

    public void ShakingBig() => Shake(0.2f, 50);

    protected override void OnStarted()
    {
        rest = Node.Position;
        Run(Check());
    }

    protected override void AfterOnClick()
    {
        SoundManager.Instance.PlayEffect(EffectInfo.DOOR);
        HideAlert();
        UIManager.Instance.hUD!.GoMap();
        if (tw == null)
            return;
        tw.Kill();
        tw = null;
        Node.Position = rest;
    }

    private void Shake(float seconds, float strength) =>
        tw = Node.ShakePosition(seconds, new Shake(new Vector2(strength), 100, 100)).Looped(Tween.Forever);

    private IEnumerable<Wait> Check()
    {
        var events = EventManager.Instance;
        while (true)
        {
            // A running shake blocks a new one, so a mild shake turns big only after a tap has
            // cleared it. pauseShaking holds back new shakes but does not stop a running one.
            if (!pauseShaking && tw == null)
            {
                if (events.IsDoneEvt(EventList.HW_START) && !events.IsDoneEvt(EventList.HW_2))
                    Shaking();
                else if (events.IsDoneEvt(EventList.HW_2) && !events.IsDoneEvt(EventList.HW_3))
                    ShakingBig();
            }

            yield return Wait.Seconds(0.5f);
        }
    }
}
