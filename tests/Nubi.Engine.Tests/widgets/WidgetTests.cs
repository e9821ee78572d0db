/*
 * Tests buttons, toggles, sliders and dropdowns by touching them at screen points and reading the
 * notes their callbacks leave. Noted also clears the notes, so each call covers what happened
 * since the last one. Interface nodes stand around the origin unless placed elsewhere, which is
 * why a click at default hits the widget under test.
 */
using Nubi.Game;

namespace Nubi.Engine.Tests;

public class WidgetTests : EngineTest
{
    [Fact]
    public void A_button_clicks_when_let_go_over_itself_or_a_child_while_it_is_interactable()
    {
        var button = Game.AddToInterface(new Button(Noting("click")).On("Button").Sized(100, 100).With(
            new Node().Sized(20, 20).At(200, 0).Solid()));
        button.Restyle = self => Note(self.IsPressed ? "down" : "up");

        // This point is far outside the button's own 100 by 100 and hits its child, which must
        // pass the press on to it.
        Game.Click(new Vector2(200, 0));
        Noted("down up click");
        // Let go at x = 100, between the button's edge at 50 and the child's at 190, so it is
        // released without a click.
        Game.Drag(default, new Vector2(100, 0));
        Noted("down up");
        (button.Restyle, button.Interactable) = (null, false);
        Game.Click(default);
        Noted("");
    }

    [Fact]
    public void A_button_that_destroys_its_window_takes_no_second_click_in_the_same_frame()
    {
        var window = Game.AddToInterface(new Node("Window"));
        // The two actions are joined and run in order, so "paid" is noted before the window goes.
        // A second "paid" would mean that the later click still reached the destroyed button.
        window.Add(new Button(Noting("paid") + window.Destroy).On("Button").Sized(100, 100));
        App.Input.Press(Finger.Mouse, default);
        App.Input.Release(Finger.Mouse, default);
        Game.Click(default);
        Noted("paid");
    }

    [Fact]
    public void A_toggle_always_shows_its_value_and_reports_only_real_changes()
    {
        var toggle = new Toggle(on => Note(on ? "on" : "off")) { Value = true, Changed = _ => Note("changed") };
        Game.AddToInterface(toggle.On("Toggle").Sized(50, 50));
        Game.Click(default);
        Noted("on off changed");
        // The toggle is already off: setting the same value shows it again but reports no change.
        // SetQuietly does change the value, and still reports nothing.
        toggle.Value = false;
        toggle.SetQuietly(true);
        Noted("off on");
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void A_slider_follows_the_finger_in_steps_and_stops_at_its_ends(float x, float y)
    {
        var along = new Vector2(x, y);
        var slider = Game.AddToInterface(Fields.Slider("Slider", 238, min: 10, max: 20, step: 1, upright: y > 0));
        Assert.Equal(10, slider.Value);

        Game.Click(along * 44);
        // The handle travels from -100 to 100, so ten steps are 20 units apart. A click at 44 is
        // (44 + 100) / 20 = 7.2 steps, rounded to 7: value 17, with the handle at 40.
        Assert.Equal(17, slider.Value);
        Near(along * 40, slider.Handle.Position);
        Game.Drag(default, along * 300);
        Assert.Equal(20, slider.Value);
        // A value that is no number must still leave the handle in a valid place, the low end.
        slider.Value = float.NaN;
        Near(along * -100, slider.Handle.Position);
    }

    /// <summary>
    /// With min equal to max the share of the way is zero divided by zero, which must not reach the
    /// handle's position.
    /// </summary>
    [Fact]
    public void A_slider_without_a_range_keeps_its_handle_at_the_low_end() =>
        Near(new(-100, 0), Game.AddToInterface(Fields.Slider("Slider", 238, min: 1, max: 1)).Handle.Position);

    [Theory]
    [InlineData(0)]
    [InlineData(-320)]
    public void A_dropdown_opens_on_screen_beyond_any_clip_and_a_touch_outside_only_folds_it(float y)
    {
        var dropdown = Fields.Dropdown("Dropdown", 200, ["하나", "둘", "셋"]);
        dropdown.Changed = index => Note($"{index}");
        Game.AddToInterface(new Node().With(
            new Node().Sized(200, 60).At(0, y).Clipped().With(dropdown),
            new Button(Noting("other")).On("Other").Sized(100, 100).At(400, 0)));

        Game.Tap(dropdown);
        Game.Tap("List/Option2");
        Assert.Equal("셋", dropdown.Caption.Text);
        Game.Tap(dropdown);
        // With the list open, this click on the other button merely closes it. The same click
        // again then reaches the button.
        Game.Click(new Vector2(400, 0));
        Noted("2");
        Game.Click(new Vector2(400, 0));
        Noted("other");
    }
}
