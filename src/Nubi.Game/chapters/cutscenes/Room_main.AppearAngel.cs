/*
 * Plays the archangel's arrival as a coroutine on the room, passing on the waits of Burst and
 * OutOfTheFog step by step. A second fog then covers the return of the other two, and the closing
 * dialogue advances the quest.
 */
namespace Nubi.Game;

public sealed partial class Room_main
{
    /// <summary>The archangel answers the complaint in person, and brings back the unicorn and the devil.</summary>
    public void AppearAngel() => Run(AppearingAngel());

    private IEnumerable<Wait> AppearingAngel()
    {
        foreach (var wait in Burst("heaven_3"))
            yield return wait;
        foreach (var wait in OutOfTheFog("heaven_3_1", great_angel))
            yield return wait;
        yield return Talk("heaven_3_2");
        Zing();
        FogUp(1);
        yield return Wait.Seconds(2);
        // The fog took one of the two seconds waited to turn opaque, so neither figure is seen
        // popping in.
        unicorn.Active = devil.Active = true;
        FogOut(2).Then(() => fog.Active = false);
        Free();
        DialogueManager.Instance.Begin("heaven_3_3", () =>
        {
            (QuestManager.Instance.GetCurrentQuest() as Quest_heaven)?.AfterAppearAngel();
            UpdateRoom();
        });
    }
}
