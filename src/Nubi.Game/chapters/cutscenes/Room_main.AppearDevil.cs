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
        foreach (var wait in Burst("meetDevil_appear_0"))
            yield return wait;
        foreach (var wait in OutOfTheFog("meetDevil_appear_1", devil_big))
            yield return wait;
        Free();
        DialogueManager.Instance.Begin("meetDevil_appear_2", () =>
        {
            EventManager.Instance.DoneEvt(EventList.SHOW_DEVIL);
            CurrentQuestNext();
        });
    }
}
