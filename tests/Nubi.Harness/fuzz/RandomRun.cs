namespace Nubi.Harness;

/// <summary>One run of the random player: a seed names its start point, its game's chance and its hand.</summary>
public static class RandomRun
{
    /// <summary>Plays <paramref name="inputs"/> inputs from the seed's start point, on a market of its own; a fault throws.</summary>
    public static RandomPlayer Play(int seed, int inputs) => Run(seed, player => player.Play(inputs));

    /// <summary>Plays the inputs that a run of this seed kept, on a game started as that run's was.</summary>
    public static RandomPlayer Replay(int seed, IEnumerable<PlayerInput> inputs) => Run(seed, player => player.Replay(inputs));

    private static RandomPlayer Run(int seed, Action<RandomPlayer> play)
    {
        var point = StartPoints.For(seed);
        using var market = new TestMarket();
        var game = point.Start(seed, market);
        try
        {
            var player = new RandomPlayer(game, seed, point.Name);
            play(player);
            player.Finish();
            return player;
        }
        finally
        {
            // After a fault the game may fail again on closing; the first fault is the one to see.
            try
            {
                game.Dispose();
            }
            catch (HarnessException)
            {
            }
        }
    }
}
