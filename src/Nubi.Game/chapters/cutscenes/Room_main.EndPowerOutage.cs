namespace Nubi.Game;

public sealed partial class Room_main
{
    /// <summary>The candle shows who was watching; the boss takes the devil back, and the lights come on.</summary>
    public void EndPowerOutage() => Run(EndingPowerOutage());

    private IEnumerable<Wait> EndingPowerOutage()
    {
        Block();
        SoundManager.Instance.PlayBGM(MusicInfo.HELL);
        yield return Talk("bye_devil_2");
        HideInterface();
        powerOutageSheet.GetBelow<Animator>()?.Play("Idle");
        yield return Wait.Seconds(1.5f);
        powerOutageSheet.Active = monitor.Active = eyes.Active = false;
        Free();
        ShowInterface();
        if (QuestManager.Instance.GetCurrentQuest() is Quest_fire fire)
            fire.After_EndPowerOutage();
    }
}
