namespace Nubi.Game;

public sealed partial class Room_main
{
    /// <summary>A unicorn in the fog carries the devil off, leaving glitter and half a pudding.</summary>
    public void AppearUnicorn() => Run(AppearingUnicorn());

    private IEnumerable<Wait> AppearingUnicorn()
    {
        foreach (var wait in Burst("meet_unicorn_1"))
            yield return wait;
        yield return Talk("meet_unicorn_1_1");
        FogOut(2);
        ShowInterface();
        yield return Wait.Seconds(2);
        fog.Active = false;
        Free();
        DialogueManager.Instance.Begin("meet_unicorn_1_2", () =>
        {
            CurrentQuestNext();
            UpdateRoom();
        });
    }
}
