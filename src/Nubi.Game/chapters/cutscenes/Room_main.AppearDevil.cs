namespace Nubi.Game;

public sealed partial class Room_main
{
    private Routine? appearing;

    /// <summary>The devil bursts out of the finished heart. Coming home asks twice, after the painting and on arrival: he comes once.</summary>
    public void AppearDevil()
    {
        if (appearing?.IsRunning != true)
            appearing = Run(AppearingDevil());
    }

    private IEnumerable<Wait> AppearingDevil()
    {
        yield return Talk("meetDevil_appear_0");
        Block();
        Bang();
        HideInterface();
        FogIn();
        ShakeCamera();
        yield return Wait.Seconds(2);
        ShowInterface();
        yield return Talk("meetDevil_appear_1");
        devil_big.Active = true;
        FogOut(2);
        yield return Wait.Seconds(3);
        fog.Active = false;
        Free();
        DialogueManager.Instance.Begin("meetDevil_appear_2", () =>
        {
            EventManager.Instance.DoneEvt(EventList.SHOW_DEVIL);
            CurrentQuestNext();
        });
    }
}
