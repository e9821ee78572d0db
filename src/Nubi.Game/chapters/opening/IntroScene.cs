/*
 * Builds the node tree of the opening scene: the managers, the dimmed night room, and a
 * full-screen sheet on a cover of its own. The room and the sheet are also handed to Intro, which
 * hides the room at creation and later shows it and fades the sheet away.
 */
namespace Nubi.Game;

internal static class IntroScene
{
    // Her room by lamplight: the day's drawings dimmed, with the night's own light over them.
    private static readonly Color Night = Color.Hex(0xA89CCB);

    [Scene(SceneNames.INTRO)]
    private static Node Build()
    {
        var room = new Node("MainRoom").With(
            Dimmed(Pictures.Drawing("Rooms/main_backdrop")),
            Dimmed(Pictures.Drawing("Rooms/main_night_fixtures")),
            Dimmed(Pictures.Drawing("Furniture/bed")).At(400, -196),
            Dimmed(Pictures.Drawing("Home/desk")).At(-200, -136),
            new Node("Nubi").At(20, -196).With(
                Dimmed(Pictures.Drawing("Home/nubi_body")),
                Dimmed(Pictures.Drawing("Home/nubi_blink"))).Breathing(seconds: 3.2f),
            Pictures.Drawing("Rooms/main_night_light"));
        var sheet = Image.Flat(Palette.Dim).On("Sheet").Sized(Screen.Size);
        return SceneTemplate.Build(SceneNames.INTRO).With(
            ManagersTemplate.Build(),
            room,
            new Node("Cover").Sorted(Canvases.Scene).With(sheet),
            new Intro { mainRoom = room, sheet = sheet }.On("Intro"));
    }

    /// <summary>
    /// Tints the very image it is given and returns it for chaining; the night light is left out
    /// and keeps its own colours.
    /// </summary>
    private static Image Dimmed(Image drawing)
    {
        drawing.Color = Night;
        return drawing;
    }
}
