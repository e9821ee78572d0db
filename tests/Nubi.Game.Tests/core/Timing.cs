namespace Nubi.Game.Tests;

internal static class Timing
{
    /// <summary>Runs the game until the condition holds, which must take that long, give or take a frame.</summary>
    public static void Takes(this TestApp game, double seconds, Func<bool> condition) =>
        Assert.Equal(seconds, game.WaitUntil(condition), 1.5 * TestApp.FrameSeconds);
}
