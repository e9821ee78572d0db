namespace Nubi.Game;

public sealed partial class Room_main
{
    /// <summary>A unicorn in the fog carries the devil off, leaving glitter and half a pudding.</summary>
    public void AppearUnicorn() => Run(AppearingUnicorn());

    private IEnumerable<Wait> AppearingUnicorn()
    {
        yield return Talk("meet_unicorn_1");
        Block();
        Bang();
        HideInterface();
        FogIn();
        ShakeCamera();
        yield return Wait.Seconds(2);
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
