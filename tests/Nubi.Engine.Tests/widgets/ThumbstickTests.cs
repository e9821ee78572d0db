/*
 * Pushes a thumbstick with the mouse and checks its amount, its knob and its reports to Held,
 * frame by frame.
 */
namespace Nubi.Engine.Tests;

public sealed class ThumbstickTests : EngineTest
{
    [Fact]
    public void A_held_stick_reports_each_frame_how_far_it_is_pushed_up_to_its_edge_and_nothing_once_let_go()
    {
        var knob = new Node("Knob").Sized(40, 40);
        var stick = new Thumbstick { Knob = knob };
        List<Vector2> reports = [];
        stick.Held = reports.Add;
        Game.AddToInterface(stick.On("Stick").Sized(200, 200).At(100, 0).Solid().With(knob));

        App.Input.Press(Finger.Mouse, new Vector2(150, 0));
        Game.Step();
        // The stick is centred on x = 100 and reaches 100 each way, so a press at 150 gives 50 /
        // 100 = 0.5.
        Near(new Vector2(0.5f, 0), stick.Amount);
        App.Input.Move(Finger.Mouse, new Vector2(100, 400));
        Game.Step(3);
        Near(new Vector2(0, 1), stick.Amount);
        Near(new Vector2(0, 100), knob.Position);
        // One report from the first frame and three from the next three, though the finger moved
        // just once. The three frames after the release must add none.
        Assert.Equal(4, reports.Count);
        Near(new Vector2(0, 1), reports[^1]);

        App.Input.Release(Finger.Mouse, new Vector2(100, 400));
        Game.Step(3);
        Assert.False(stick.IsHeld);
        Assert.Equal(Vector2.Zero, stick.Amount);
        Assert.Equal(Vector2.Zero, knob.Position);
        Assert.Equal(4, reports.Count);
    }
}
