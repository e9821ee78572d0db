namespace Nubi.Engine.Tests;

public class PatchesTests
{
    // Wide and mostly clear, like a room's fixtures: two squares in far corners.
    private const string Fixtures = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 600 400">
          <rect x="10" y="10" width="50" height="50" fill="#FF0000"/><rect x="500" y="300" width="80" height="80" fill="#0000FF"/>
        </svg>
        """;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mostly_clear_drawing_copied_part_by_part_looks_the_same_also_mirrored(bool mirrored)
    {
        using var content = new ScratchContent(("art/fixtures.svg", Fixtures));
        using var game = content.Launch();
        game.Add(Image.Flat(Color.Hex(0x00FF00)).On("Wall").Sized(Screen.Size));
        var fixtures = game.Add(new Image(content.Assets.Sprite("fixtures")).On("Fixtures").Sized(600, 400));
        if (mirrored)
            fixtures.Mirrored();

        // The drawing's top left corner is at (-300, 200) on screen, or its top right one when mirrored.
        var side = mirrored ? -1 : 1;
        Assert.Equal(
            [Color.Hex(0xFF0000), Color.Hex(0x0000FF), Color.Hex(0x00FF00), Color.Hex(0x00FF00)],
            [game.ColorAt(side * -265, 165), game.ColorAt(side * 240, -140), game.ColorAt(0, 0), game.ColorAt(side * -200, 165)]);
    }
}
