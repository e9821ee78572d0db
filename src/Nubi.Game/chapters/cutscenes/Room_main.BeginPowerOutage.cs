namespace Nubi.Game;

public sealed partial class Room_main
{
    /// <summary>The devil starts to confess, and the lights go out.</summary>
    public void BeginPowerOutage() => Run(BeginningPowerOutage());

    private IEnumerable<Wait> BeginningPowerOutage()
    {
        Block();
        yield return Talk("bye_devil_1");
        FirstPowerOutage();
        yield return Wait.Seconds(2.5f);
        Free();
        if (QuestManager.Instance.GetCurrentQuest() is Quest_fire fire)
            fire.After_BeginPowerOutage();
    }
}
