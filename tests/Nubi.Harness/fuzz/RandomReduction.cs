namespace Nubi.Harness;

/// <summary>Makes a failing run short enough to read: drops inputs while a replay still fails in the same way.</summary>
public static class RandomReduction
{
    /// <summary>Reduces a fault of a seed's run, replaying from the seed's start point.</summary>
    public static RandomPlayerException Reduce(int seed, RandomPlayerException fault, int replays = 300, Action<RandomPlayerException>? progress = null) =>
        Reduce(fault, inputs => RandomRun.Replay(seed, inputs), replays, progress);

    /// <summary>
    /// Drops ever smaller stretches of the fault's inputs, keeping each cut after which a replay still fails alike, until no
    /// single input can go or <paramref name="replays"/> replays are spent. Answers the shortest fault found.
    /// </summary>
    public static RandomPlayerException Reduce(
        RandomPlayerException fault, Action<List<PlayerInput>> replay, int replays = 300, Action<RandomPlayerException>? progress = null)
    {
        var shortest = fault;
        for (var stretch = shortest.Inputs.Count / 2; stretch >= 1 && replays > 0; stretch /= 2)
        {
            for (var at = 0; at < shortest.Inputs.Count && replays > 0; replays--)
            {
                var trial = shortest.Inputs.Take(at).Concat(shortest.Inputs.Skip(at + stretch)).ToList();
                if (FailsAlike(replay, trial, fault) is { } shorter)
                {
                    shortest = shorter;
                    progress?.Invoke(shorter);
                }
                else
                {
                    at += stretch;
                }
            }
        }

        return shortest;
    }

    private static RandomPlayerException? FailsAlike(Action<List<PlayerInput>> replay, List<PlayerInput> inputs, RandomPlayerException fault)
    {
        try
        {
            replay(inputs);
            return null;
        }
        catch (RandomPlayerException again) when (again.IsLike(fault))
        {
            return again;
        }
        catch (RandomPlayerException)
        {
            return null;
        }
    }
}
