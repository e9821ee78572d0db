/*
 * Drives the home's camera with the wheel, drags and raw touches in a running game, then reads
 * back its position and OrthographicSize. That size is half the height of the view: 360 shows the
 * whole room and 144 is the closest. Drags are given in screen points, so the same drag moves the
 * view less the closer it is, by 50 × 144 / 360 = 20 at the closest. xUnit makes a new instance
 * for each test, so no zoom or position carries over from one to the next.
 */
namespace Nubi.Game.Tests;

public sealed class CameraHandlerTests : IDisposable
{
    private static readonly Rect Room = Rect.Around(Vector2.Zero, Screen.Size);
    private static readonly Vector2 Floor = new(300, -200);

    private readonly TestGame game = TestGame.AtHome();

    private Camera Camera => game.App.Camera!;

    private CameraHandler Handler => Camera.Node.Require<CameraHandler>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_view_never_zooms_out_past_the_room_nor_shows_beyond_its_edges()
    {
        game.Wheel(Floor, -5);
        // At 360 the view is as large as the room, which leaves the centre as its only place, so
        // the drag below cannot move it either.
        Assert.Equal((360, Vector2.Zero), (Camera.OrthographicSize, Camera.Node.WorldPosition));
        game.Drag(Floor, Floor + new Vector2(400, 300));
        Assert.Equal(Vector2.Zero, Camera.Node.WorldPosition);

        // The wheel zooms about the pointer, no closer than two and a half times.
        game.Wheel(Floor, 2);
        // One step of the wheel multiplies the size by 0.87, so two bring 360 to about 272.5.
        Assert.Equal(360 * 0.87f * 0.87f, Camera.OrthographicSize, 0.01f);
        // Floor was the same point in the world and on the screen before the zoom, so it must
        // still map to itself within half a point.
        Assert.True(Vector2.Distance(Floor, Camera.WorldToScreen(Floor)) < 0.5f, $"{Camera.WorldToScreen(Floor)}");
        game.Wheel(Floor, 40);
        Assert.Equal(144, Camera.OrthographicSize, 0.01f);

        // Dragged far past every corner, the view stops at the room's edges and leaves them at once when dragged back.
        foreach (var push in new Vector2[] { new(2000, 1500), new(-2000, 1500), new(-2000, -1500), new(2000, -1500) })
        {
            game.Drag(Vector2.Zero, push / 4, frames: 20);
            Assert.True(Inside(Camera.Area), $"{Camera.Area} after a drag by {push / 4}");
            var atEdge = Camera.Node.WorldPosition;
            // This drag back is a tenth as long as the one out. If the handler remembered how far
            // the finger had gone past the edge, the view would not stir yet.
            game.Drag(Vector2.Zero, -push / 40);
            Assert.NotEqual(atEdge, Camera.Node.WorldPosition);
        }

        // Zooming out in a corner pulls the view back into the room.
        game.Drag(Vector2.Zero, new Vector2(800, 600), frames: 20);
        game.Wheel(new Vector2(-600, 330), -3);
        Assert.True(Inside(Camera.Area), $"{Camera.Area} after zooming out in a corner");
        game.Wheel(Floor, -40);
        Assert.Equal((360, Vector2.Zero), (Camera.OrthographicSize, Camera.Node.WorldPosition));
    }

    [Fact]
    public void Two_fingers_spread_to_twice_their_distance_halve_the_view_and_a_right_drag_moves_it()
    {
        Press((1, new(-100, -150)), (2, new(100, -150)));
        Move((1, new(-200, -150)), (2, new(200, -150)));
        Release(1, 2);
        // The fingers go from 200 apart to 400, so the size goes from 360 to 180.
        Assert.Equal(180, Camera.OrthographicSize, 0.01f);

        var before = Camera.Node.WorldPosition;
        game.Drag(Floor, Floor + new Vector2(-60, 0), finger: Finger.MousePair);
        // At 180 a screen point is half a world unit, so 60 to the left moves the view 30 to the
        // right.
        Assert.Equal(before.X + 30, Camera.Node.WorldPosition.X, 0.01f);
    }

    [Fact]
    public void Without_dampening_the_view_keeps_up_with_the_finger_and_with_it_catches_up_smoothly()
    {
        game.Wheel(Floor, 40);
        var start = Camera.Node.WorldPosition;
        game.Drag(Floor, Floor + new Vector2(50, 0), frames: 1);
        Assert.Equal(start.X - 20, Camera.Node.WorldPosition.X, 0.01f);

        Handler.Dampening = 10;
        start = Camera.Node.WorldPosition;
        game.Drag(Floor, Floor + new Vector2(-50, 0), frames: 1);
        var first = Camera.Node.WorldPosition.X - start.X;
        // The full way is again 20. With dampening the view has covered just a part of it after
        // the drag, and the rest must follow within the second below.
        Assert.InRange(first, 1, 19);
        game.Wait(1);
        Assert.Equal(start.X + 20, Camera.Node.WorldPosition.X, 0.05f);
    }

    [Fact]
    public void A_piece_carried_about_leaves_the_view_where_it_is()
    {
        game.Wheel(Floor, 40);
        var room = game.Manager<RoomsManager>().currentRoom!;
        var piece = room.obj_target.Add(new Node("Carried").Sized(120, 120).At(Floor.X, Floor.Y)).And(new Draggable());
        game.Step();
        var view = Camera.Node.WorldPosition;
        // Drags take screen points, and the zoomed view no longer shows the piece at its world
        // position.
        var from = Camera.WorldToScreen(piece.WorldPosition);
        game.Drag(from, from + new Vector2(-200, 100));
        Assert.Equal(view, Camera.Node.WorldPosition);
        Assert.NotEqual(Floor, piece.WorldPosition);

        // The same movement on bare room must move the view, or the check above would prove
        // nothing. It starts 200 above the end of the first drag, clear of the piece, which at two
        // and a half times reaches 150 from its centre.
        game.Drag(from + new Vector2(-200, 300), from + new Vector2(-400, 300));
        Assert.NotEqual(view, Camera.Node.WorldPosition);
    }

    [Fact]
    public void A_drag_of_the_view_that_starts_on_the_desk_or_on_the_heroine_is_no_tap()
    {
        // Without some zoom the view has no room to move, and the drags below would change
        // nothing.
        game.Wheel(Floor, 2);
        foreach (var path in new[] { "World/Main/Nubi/Figure/nubi_body", "Table/desk" })
        {
            var from = game.Reach(game.Find(path));
            var view = Camera.Node.WorldPosition;
            game.Drag(from, from + new Vector2(150, -30));
            game.Wait(1);
            Assert.NotEqual(view, Camera.Node.WorldPosition);
            Assert.False(game.Manager<UIManager>().comUI!.Node.Active);
            Assert.False(game.IsTalking());
        }

        // A plain tap still opens the desk, so it was the drag that kept it shut.
        game.Tap("Table/desk");
        game.WaitUntil(() => game.Manager<UIManager>().comUI!.contents.Active);
    }

    /// <summary>
    /// The slack of 0.01 takes up float rounding when the view lies right on an edge.
    /// </summary>
    private static bool Inside(Rect area) =>
        area.Left >= Room.Left - 0.01f && area.Right <= Room.Right + 0.01f && area.Bottom >= Room.Bottom - 0.01f && area.Top <= Room.Top + 0.01f;

    private void Press(params (long Id, Vector2 At)[] fingers)
    {
        foreach (var (id, at) in fingers)
            game.App.Input.Press(id, at);
        game.Step();
    }

    /// <summary>
    /// The fingers move before the single step, so the game meets the whole spread in one frame and
    /// not one finger at a time.
    /// </summary>
    private void Move(params (long Id, Vector2 At)[] fingers)
    {
        foreach (var (id, at) in fingers)
            game.App.Input.Move(id, at);
        game.Step();
    }

    /// <summary>
    /// A release needs a position, so it is given where the finger now rests; First throws if that
    /// finger is not down.
    /// </summary>
    private void Release(params long[] ids)
    {
        foreach (var id in ids)
            game.App.Input.Release(id, game.App.Input.Touches.Fingers.First(finger => finger.Id == id).Position);
        game.Step();
    }
}
