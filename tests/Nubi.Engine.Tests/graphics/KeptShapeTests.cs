using SkiaSharp;

namespace Nubi.Engine.Tests;

public class KeptShapeTests : EngineTest
{
    [Fact]
    public void A_kept_shape_looks_like_the_shape_drawn_through_changes_of_tint_size_and_turn_and_fades_as_a_whole()
    {
        Game.Add(Image.Flat(Color.Black).On("Backdrop").Sized(Screen.Size));
        var shape = new Box(Color.White, 14) { Outline = (new Color(0, 0, 255), 3), Lip = (new Color(0, 120, 0), 6) };

        // The same shape twice: one turned all the way round, which is always drawn, beside one that stands and is kept.
        var drawn = Game.Add(new Image(shape).On("Drawn").Sized(90, 60).At(-200, 0));
        var kept = Game.Add(new Image(shape).On("Kept").Sized(90, 60).At(200, 0));
        drawn.Node.Rotation = 360;
        Action<Image>[] changes =
        [
            _ => { },
            image => image.Color = new Color(255, 0, 0),
            image => image.Node.Size = new Vector2(130, 44),
            image => image.Node.Rotation += 30,
        ];

        foreach (var (step, change) in changes.Index())
        {
            change(drawn);
            change(kept);
            Game.Step();
            using var shot = Game.Screenshot();
            Assert.True(Differs(shot) <= 2, $"after change {step} the copy is off by {Differs(shot)}");
        }

        // Drawn live, a faded shape shows its lip through its face; kept, it fades like one picture.
        kept.Node.Rotation = 0;
        kept.Color = new Color(255, 0, 0).WithOpacity(0.5f);
        Game.Step();
        Assert.InRange(Game.ColorAt(200, 10).R, 124, 131);
    }

    // The largest difference of a channel between the two halves around the shapes.
    private static int Differs(SKBitmap shot)
    {
        var most = 0;
        for (var y = 360 - 80; y < 360 + 80; y++)
        {
            for (var x = 440 - 80; x < 440 + 80; x++)
            {
                var (left, right) = (shot.GetPixel(x, y), shot.GetPixel(x + 400, y));
                most = Math.Max(most, Math.Max(Math.Abs(left.Red - right.Red), Math.Max(Math.Abs(left.Green - right.Green),
                    Math.Max(Math.Abs(left.Blue - right.Blue), Math.Abs(left.Alpha - right.Alpha)))));
            }
        }

        return most;
    }
}
