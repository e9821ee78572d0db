/*
 * Drives a scrolling list of fifty buttons with fingers, the wheel and its bar. The constructor
 * builds the list in a 400 by 400 view around the origin and steps once, so each test begins with
 * it laid out at the top. Every row notes its own number when clicked, which lets a test tell a
 * click from a scroll. Positions are compared as distances through Offset, which goes below zero
 * when the list is pulled past its start.
 */
using Nubi.Game;

namespace Nubi.Engine.Tests;

public class ScrollViewTests : EngineTest
{
    private readonly ScrollView view = Lists.Column("List", 400, 400);

    public ScrollViewTests()
    {
        view.Content.With(Enumerable.Range(0, 50).Select(i => new Button(Noting($"{i}")).On($"Row{i}").Sized(340, 88)));
        Game.AddToInterface(view);
        Game.Step();
    }

    private float Offset => view.NormalizedPosition * view.Range;

    [Fact]
    public void A_shaky_tap_clicks_but_a_drag_scrolls_and_glides_to_a_stop()
    {
        // Five units of movement still count as a tap on the row under the finger.
        Game.Drag(new Vector2(0, 40), new Vector2(0, 45));
        Noted("1");
        Assert.Equal(0, Offset);

        Game.Drag(new Vector2(0, -150), new Vector2(0, 50));
        // The finger moved 200; the rest of the allowance is for the glide that follows. The empty
        // notes below show that the drag clicked no row.
        Assert.InRange(Offset, 200, 230);
        Game.Wait(3);
        var rest = Offset;
        Game.Wait(1);
        Noted("");
        Assert.InRange(rest, 400, 800);
        Assert.Equal(rest, Offset);
    }

    [Fact]
    public void A_finger_stops_the_glide_and_one_that_rests_before_letting_go_starts_none()
    {
        Game.Drag(new Vector2(0, -150), new Vector2(0, 50));
        var caught = Offset;
        App.Input.Press(1, default);
        Game.Wait(0.2);
        Assert.Equal(caught, Offset, 0.01);

        App.Input.Move(1, new Vector2(0, 100));
        // Holding still for half a second uses up the speed of the move, so letting go adds
        // nothing to the 100 the finger travelled.
        Game.Wait(0.5);
        App.Input.Release(1, new Vector2(0, 100));
        Game.Wait(1);
        Assert.Equal(caught + 100, Offset, 0.5);
    }

    [Fact]
    public void Pulled_past_an_end_it_resists_can_be_caught_there_and_springs_back()
    {
        Game.Drag(new Vector2(0, 150), new Vector2(0, -150));
        var pulled = Offset;
        // The finger pulled 300 past the start, yet the list may follow by half of that at most.
        Assert.InRange(pulled, -150, -30);

        App.Input.Press(1, default);
        // A sideways move leaves the offset alone, so any change here would be the spring pulling
        // against the finger that holds the list.
        App.Input.Move(1, new Vector2(20, 0));
        Game.Step();
        Assert.Equal(pulled, Offset, 0.5);
        App.Input.Cancel(1);
        Game.Wait(1);
        Assert.Equal(0, Offset);
    }

    [Fact]
    public void The_wheel_scrolls_as_far_as_the_ends_and_a_row_can_be_brought_into_view()
    {
        Game.Wheel(default, -100);
        Game.Wait(1);
        Game.Tap("Row49");
        Assert.Equal(1, view.NormalizedPosition);

        var row = Game.Find("Row20");
        view.ScrollTo(row);
        // Coming from the far end, the row arrives with its top on the view's upper edge, which is
        // 400 / 2 = 200 above the centre.
        Assert.Equal(200, row.ToScreen(row.Rect.Max).Y, 0.01);
    }

    [Fact]
    public void The_bar_scrolls_the_view_and_hides_when_the_content_shrinks_to_fit()
    {
        var thumb = Game.Find("Thumb");
        Game.Drag(thumb.WorldPosition, thumb.WorldPosition with { Y = 0 });
        Assert.Equal(0.5, view.NormalizedPosition, 0.001);
        Assert.Equal(0, thumb.WorldPosition.Y, 0.01);

        foreach (var row in view.Content.Children.Skip(2))
            row.Destroy();
        // Two rows of 88 fit into 400, so the list must come back from the middle to its start,
        // where Row0 can be tapped, and the thumb's parent must fade out and stop taking touches.
        Game.Wait(1);
        Game.Tap("Row0");
        Assert.True(thumb.Parent is { Alpha: 0, Touchable: false });
    }
}
