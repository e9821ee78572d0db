namespace Nubi.Game;

public sealed partial class Room_main
{
    /// <summary>The devil bursts out of the finished heart.</summary>
    public void AppearDevil() => Run(AppearingDevil());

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
