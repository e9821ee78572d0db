namespace Nubi.Game;

public sealed partial class Room_main
{
    /// <summary>The devil comes back to collect, and the lights go out on the last talk.</summary>
    public void DevilComeBack() => Run(DevilComingBack());

    private IEnumerable<Wait> DevilComingBack()
    {
        yield return Talk("ending_1");
        Block();
        Bang();
        HideInterface();
        FogUp(1);
        yield return Wait.Seconds(2);
        FogOut(3).Then(() =>
        {
            fog.Alpha = 1;
            fog.Active = false;
        });
        yield return Talk("ending_2");
        var fogSheet = fog.Get<Image>()!;
        var fogColor = fogSheet.Color;
        fogSheet.Color = Color.Black;
        FogUp(6).Then(() =>
        {
            fog.Alpha = 1;
            fogSheet.Color = fogColor;
        });
        yield return Wait.Seconds(3);
        var talks = DialogueManager.Instance;
        talks.sheetClr = Color.Black;
        talks.Begin("ending_3", () =>
        {
            CurrentQuestNext();
            talks.sheetClr = talks.initSheetClr;

            // Lights on again: without the credits to follow, the dark would stay over the room.
            fog.Active = false;
            Free();
            ShowInterface();
        });
    }
}
