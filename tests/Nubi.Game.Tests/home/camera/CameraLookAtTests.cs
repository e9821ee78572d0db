/*
 * Checks that CameraLookAt carries its own node round a target, by comparing the offset between
 * the two before and after some time and again once the target has moved.
 */
namespace Nubi.Game.Tests;

public sealed class CameraLookAtTests
{
    [Fact]
    public void The_camera_circles_its_target_at_its_radius_and_its_pace()
    {
        using var app = new TestApp();
        var target = app.Add(new Node("Target").At(100, 50));
        var circling = app.Add(new Node("Eye")).And(new CameraLookAt { target = target, radius = 10, vel = MathF.PI });
        app.Step();
        var first = circling.WorldPosition - target.WorldPosition;
        Assert.Equal(10, first.Length(), 0.01f);

        // Half a second at half a turn a second is a quarter of the way round.
        app.Wait(0.5);
        var later = circling.WorldPosition - target.WorldPosition;
        Assert.Equal(10, later.Length(), 0.01f);
        // Offsets at right angles have a dot product of 0; against 10 × 10 = 100, the slack of 0.5
        // allows about 0.3 degrees.
        Assert.Equal(0, Vector2.Dot(first, later), 0.5f);

        target.Position = new Vector2(-300, 0);
        app.Step();
        Assert.Equal(10, Vector2.Distance(circling.WorldPosition, target.WorldPosition), 0.01f);
    }
}
