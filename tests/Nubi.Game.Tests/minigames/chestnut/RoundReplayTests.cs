/*
 * Plays one scripted chestnut round at three frame rates and demands the same result from each.
 * Play loads the round, seeds its dice alike, then steps frame by frame, moving the finger when
 * the round's own clock reaches the next entry of Hands. The outcomes are compared whole, so a
 * difference in score, spawns, time left or her path fails the test.
 */
using System.Globalization;

namespace Nubi.Game.Tests;

public sealed class RoundReplayTests
{
    // Where the finger is held from each moment of the round's own clock on; none is a lifted finger.
    private static readonly (double At, float? X)[] Hands =
        [(4.5, 0), (9, 320), (12, -560), (15, -150), (18, null), (19.5, 420), (23, -560), (26, 0), (30, -560)];

    [Fact]
    public void A_round_plays_the_same_at_30_60_and_144_frames_a_second()
    {
        var at30 = Play(30);
        Assert.True(at30.Score > 0 && at30.Spawned > 80, $"a round worth replaying: {at30}");
        Assert.Equal(at30, Play(60));
        Assert.Equal(at30, Play(144));
    }

    /// <summary>
    /// Record equality compares strings by value, so the trace is joined into one; a list would
    /// compare by reference.
    /// </summary>
    private sealed record Outcome(int Score, int Spawned, int LeftTime, string Trace);

    private static Outcome Play(int fps)
    {
        using var game = TestGame.AtHome(save => save.events.Add(EventList.CHUSEOK_BAM_GAME));
        foreach (var id in new[] { 4002, 4003, 4004, 4007 })
            InventoryManager.Instance.GetInventory(InventoryNames.EVENT).Add(ItemManager.Instance.GetInfo(id)!);
        SceneController.LOAD_SCENE(SceneNames.BAM_GAME, SceneTransEffect.NONE);
        while (game.App.Root.GetAllBelow<BamGame>().Count == 0)
            Frame(game, fps);
        var director = game.Bams();
        director.dice = new Chance(new Random(5));
        var world = director.world;
        List<string> trace = [];
        var next = 0;
        while (director.state != GameState.Dead || trace.Count < 40)
        {
            Frame(game, fps);
            if (next < Hands.Length && world.Time >= Hands[next].At - 1e-6)
            {
                // Times in Hands are multiples of half a second, which is 15, 30 or 72 whole
                // frames, so all three runs can act at the same moment.
                Assert.Equal(Hands[next].At, world.Time, 4);
                director.HoldFinger(Hands[next].X is { } x ? new Vector2(x, 0) : null);
                next++;
            }

            // Keeps one step from being sampled twice when frames pass without a step: step 60
            // adds the first entry, then 60 / 60 > 1 fails.
            if (world.StepCount % 60 == 0 && world.StepCount / 60 > trace.Count)
                trace.Add(string.Create(CultureInfo.InvariantCulture, $"{director.score}@{director.player.Node.X:F2}"));
        }

        return new Outcome(director.score, director.spawned, director.leftTime, string.Join(' ', trace));
    }

    private static void Frame(TestGame game, int fps)
    {
        game.Device.Calendar.Advance(TimeSpan.FromSeconds(1.0 / fps));
        game.App.Step(1.0 / fps);
    }
}
