/*
 * Checks when the renderer may skip a graphic because something later covers it. `Counter` records
 * whether it was asked to draw, and `Game.ColorAt` causes the drawing, so it has to run before the
 * counts are read. Colours are compared too, since a wrong skip would show as a missing patch.
 */
namespace Nubi.Engine.Tests;

public class OcclusionTests : EngineTest
{
    [Theory]
    [InlineData(255, 1, false)]
    [InlineData(128, 1, true)]
    [InlineData(255, 0.5f, true)]
    public void What_a_later_opaque_box_hides_wholly_is_not_drawn(byte coverAlpha, float groupAlpha, bool seen)
    {
        var below = Game.Add(new Counter(Red).On("Below").Sized(200, 200));
        Game.Add(new Node().Faded(groupAlpha).With(Image.Flat(Blue with { A = coverAlpha }).On("Cover").Sized(400, 400)));
        // The colour is not needed here; the call is made for the drawing it causes.
        Game.ColorAt(0, 0);
        Assert.Equal(seen, below.Draws > 0);
    }

    [Fact]
    public void Nothing_hides_what_is_drawn_after_it_or_beside_it_or_beyond_its_clip()
    {
        var beside = Game.Add(new Counter(Red).On("Beside").Sized(100, 100).At(-300, 0));
        var underClipped = Game.Add(new Counter(Green).On("UnderClipped").Sized(100, 100).At(0, 240));
        Game.Add(Image.Flat(Blue).On("Cover").Sized(400, 400));

        // Unclipped, this one would cover the green square; its parent cuts it to a strip above the square's middle.
        Game.Add(new Node().Sized(400, 60).At(0, 300).Clipped().With(Image.Flat(Blue).On("Clipped").Sized(400, 400)));
        var above = Game.Add(new Counter(Red).On("Above").Sized(100, 100));

        // The cover ends at y = 200 and the clipped strip begins at 270, so the green square,
        // which spans 190 to 290, shows at 220.
        Assert.Equal([Red, Green, Red], [Game.ColorAt(-300, 0), Game.ColorAt(0, 220), Game.ColorAt(0, 0)]);
        Assert.All([beside, underClipped, above], counter => Assert.True(counter.Draws > 0));
    }

    [Fact]
    public void A_large_picture_mostly_covered_still_shows_around_the_cover()
    {
        Game.Add(Image.Flat(Red).On("Wall").Sized(Screen.Size));
        Game.Add(Image.Flat(Blue).On("Cover").Sized(1000, 600));
        // The cover reaches 500 sideways and 300 up, so -630 and 350 fall on the wall and -495
        // just inside the cover.
        Assert.Equal([Red, Red, Blue, Blue], [Game.ColorAt(-630, 0), Game.ColorAt(0, 350), Game.ColorAt(-495, 0), Game.ColorAt(0, 0)]);
    }

    // Fills its rectangle, and counts the times it was asked to.
    private sealed class Counter(Color color) : Graphic
    {
        public int Draws { get; private set; }

        protected internal override void Draw(Painter painter)
        {
            Draws++;
            painter.RoundRect(Node.Rect, 0, painter.Fill(color));
        }
    }
}
