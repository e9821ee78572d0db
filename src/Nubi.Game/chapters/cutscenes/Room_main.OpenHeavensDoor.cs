/*
 * Empties the room behind an opaque fog, then lets the closing dialogue move the quest on. The
 * dialogue starts while the fog is still clearing, as nothing waits for its three seconds.
 */
namespace Nubi.Game;

public sealed partial class Room_main
{
    /// <summary>Heaven's door opens; when the fog lifts, the room is empty.</summary>
    public void OpenHeavensDoor() => Run(OpeningHeavensDoor());

    private IEnumerable<Wait> OpeningHeavensDoor()
    {
        yield return Talk("heaven_4");
        Block();
        Bang();
        HideInterface();
        FogUp(1);
        yield return Wait.Seconds(2);
        // Must come after the wait: the fog needs its first second to cover them.
        unicorn.Active = great_angel.Active = devil.Active = false;
        FogOut(3).Then(() => fog.Active = false);
        Free();
        ShowInterface();
        DialogueManager.Instance.Begin("heaven_4_1", () =>
        {
            CurrentQuestNext();
            UpdateRoom();
        });
    }
}
