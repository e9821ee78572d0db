/*
 * Sends presses, moves, keys and wheel turns through App.Input or the Game helpers and checks what
 * selectables, draggables and camera components make of them. Most outcomes are words gathered by
 * Noting and Note; Noted compares those gathered since its last call, so successive calls read as
 * a timeline. Input given directly to App.Input needs a Game.Step before its effect is checked.
 */
namespace Nubi.Engine.Tests;

public class TouchesTests : EngineTest
{
    [Fact]
    public void The_interface_shields_the_world_even_where_it_answers_no_touch()
    {
        Game.Add(Thing().Sized(400, 400).Sorted(Sorting.World(99)));
        var button = Game.AddToInterface(new Button(Noting("button")).On("Button").Sized(100, 100));
        Game.Click(default);
        // The button now answers nothing, yet it still covers the 400-wide thing behind it. Only
        // the click at x = 100, outside the button's half-width of 50, reaches that thing.
        button.Node.Parent!.Interactable = false;
        Game.Click(default);
        Noted("button");
        Game.Click(new Vector2(100, 0));
        Noted("down up tap");
    }

    [Fact]
    public void A_touch_follows_the_camera_and_rotation_and_ignores_the_bars()
    {
        Game.Add(new Camera { OrthographicSize = 3.6f }.On("Camera").At(1, 0));
        Game.Add(Thing().Sized(20, 1).At(3, 0).Rotated(90));
        // At 100 screen units to a world unit and with the camera at x = 1, this is world x = 4,
        // beside the upright bar that spans 2.5 to 3.5. The next click is at the bar's x but above
        // the picture's edge at 360; the last one, at world (3, 3), hits only because the bar is
        // turned.
        Game.Click(new Vector2(300, 0));
        Game.Click(new Vector2(200, 400));
        Noted("");
        Game.Click(new Vector2(200, 300));
        Noted("down up tap");
    }

    [Fact]
    public void A_long_touch_takes_half_a_real_second_and_neither_it_nor_a_pan_is_a_tap()
    {
        App.Clock.TimeScale = 0;
        Game.Add(Thing());
        App.Input.Press(Finger.Mouse, default);
        // A shift of 5 is too small to make this a pan, so the long touch still comes.
        App.Input.Move(Finger.Mouse, new Vector2(5, 0));
        Game.Step(30);
        Noted("down");
        Game.Wait(1);
        App.Input.Release(Finger.Mouse, default);
        Game.Step();
        Noted("held up");

        // The drag lasts a full second, so only its distance keeps it from being held.
        Game.Drag(default, new Vector2(40, 0), frames: 60);
        Noted("down up");
    }

    [Fact]
    public void What_is_covered_after_the_press_gets_neither_the_long_touch_nor_the_tap()
    {
        Game.Add(Thing());
        App.Input.Press(Finger.Mouse, default);
        Game.Step();
        // Covering the thing takes away the long touch and the tap, but "up" must still arrive to
        // match its "down".
        Game.AddToInterface(new Node().Sized(Screen.Size).Solid());
        Game.Wait(1);
        App.Input.Release(Finger.Mouse, default);
        Game.Step();
        Noted("down up");
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_fingers_and_keys_without_a_tap()
    {
        Game.Add(Thing());
        App.Input.Press(Finger.Mouse, default);
        App.Input.KeyDown(Key.Back);
        Game.Step(2);
        Assert.True(App.Input.IsHeld(Key.Back));
        Game.LoseFocus();

        Noted("down up");
        Assert.Equal((0, false), (App.Input.Touches.Count, App.Input.IsHeld(Key.Back)));
    }

    [Fact]
    public void A_key_struck_between_two_frames_counts_for_one()
    {
        Game.Add(new Probe { Updated = _ => Note($"{App.Input.IsHeld(Key.Back)}") }.On("a"));
        Game.Press(Key.Back);
        Noted("True False");
    }

    [Fact]
    public void A_carried_thing_keeps_its_grip_stays_in_its_box_and_is_selected_until_it_is_let_go()
    {
        var pet = Thing().And(new Draggable { Box = new Rect(-100, -10, 200, 20) });
        Game.Add(new Node().Scaled(2).With(pet));
        App.Input.Press(1, new Vector2(20, 0));
        App.Input.Move(1, new Vector2(120, 300));
        Game.Step();
        // The finger moved by (100, 300), which is (50, 150) inside the parent scaled by 2; the
        // box then limits y to 10.
        Near(new(50, 10), pet.Node.Position);
        Noted("down");
        App.Input.Release(1, new Vector2(120, 0));
        Game.Step();
        Noted("up");

        // Two units of movement still count as a tap.
        Game.Drag(new Vector2(100, 0), new Vector2(102, 0));
        Noted("down up tap");
    }

    [Fact]
    public void Spreading_two_fingers_or_turning_the_wheel_pinches_for_one_frame()
    {
        App.Input.Press(1, new Vector2(50, 0));
        App.Input.Press(2, new Vector2(150, 0));
        Game.Step();
        App.Input.Move(2, new Vector2(250, 0));
        Game.Step();
        // The centre goes from 100 to 150 and the distance from 100 to 200. Pinch is the old
        // distance over the new, so spreading gives less than 1.
        Assert.Equal(new Gesture(2, new(150, 0), new(50, 0), 0.5f), App.Input.Touches.Gesture);

        Game.LoseFocus();
        Game.Wheel(new Vector2(30, 40), 1);
        Assert.True(App.Input.Touches.Gesture is { Center: { X: 30, Y: 40 }, Pinch: < 1 });
        Game.AddToInterface(new Node().Sized(100, 100).Solid());
        Game.Wheel(new Vector2(30, 40), 1);
        Assert.Equal(1, App.Input.Touches.Gesture.Pinch);
    }

    [Fact]
    public void One_finger_leaves_a_gapless_trail_and_the_right_button_pans_inside_the_plane()
    {
        var camera = Game.Add(new Camera { OrthographicSize = 3.6f }.On("Camera")
            .And(new CameraDrag { Fingers = 2, Plane = new Rect(-5, -1, 10, 2) })
            .And(new FingerTrail((from, to) => Note($"{from.X}>{to.X}"))));
        Game.AddToInterface(new Node().Sized(100, 100).At(-300, 0).Solid());

        Game.Drag(default, new Vector2(200, 0), frames: 2);
        Game.Drag(new Vector2(-300, 0), default);
        Game.Drag(new Vector2(-300, 0), default, finger: Finger.MousePair);
        Game.Drag(default, new Vector2(200, 300), finger: Finger.MousePair);
        Noted("0>0 0>100 100>200");
        // The drag that began on the solid node moved nothing. The last one asks for (-2, -3), and
        // the plane stops y at -1.
        Near(new(-2, -1), camera.Node.Position);
    }

    private Selectable Thing() =>
        new Selectable { Selected = Noting("down"), Deselected = Noting("up"), Tapped = Noting("tap"), Held = Noting("held") }
            .On("Thing").Sized(100, 100);
}
