namespace Nubi.Harness;

/// <summary>
/// Plays a game with a seeded hand: taps what can be tapped and some places that cannot, holds, drags, scrolls, types, goes
/// back, leaves and comes back, and restarts, with waits of game time between. After each input it checks the record, and
/// from time to time that the screen still answers. What it did is kept, so that a failing seed can be played again.
/// </summary>
public sealed partial class RandomPlayer(TestGame game, int seed, string start = "")
{
    private const int Remembered = 20;

    private readonly Random chance = new(seed);
    private readonly List<PlayerInput> log = [];
    private int errorsSeen = game.Device.Errors.Count;

    /// <summary>Every input so far, in order.</summary>
    public IReadOnlyList<PlayerInput> Log => log;

    public int Restarts { get; private set; }

    /// <summary>Whether it closes the game and starts it again now and then; a test that changed the game in place says no.</summary>
    public bool MayRestart { get; init; } = true;

    /// <summary>The scenes that the game has been in.</summary>
    public SortedSet<SceneNames> Scenes { get; } = [];

    /// <summary>The text of the save that the game wrote when it was last closed.</summary>
    public string? LastSave { get; private set; }

    /// <summary>Makes up <paramref name="count"/> inputs and plays each as soon as it is made.</summary>
    public void Play(int count)
    {
        for (var i = 0; i < count; i++)
            Do(Choose());
    }

    /// <summary>Plays inputs that a run kept, on a game started as that run's was.</summary>
    public void Replay(IEnumerable<PlayerInput> inputs)
    {
        foreach (var input in inputs)
            Do(input);
    }

    private void Do(PlayerInput input)
    {
        log.Add(input);
        try
        {
            Perform(input);
            if (game.App.WantsToQuit)
                Restart();
            Check();
        }
        catch (Exception error) when (error is not RandomPlayerException)
        {
            throw Fault(error.Message, error);
        }
    }

    private void Check()
    {
        Scenes.Add(game.Scene);
        if (game.Device.Errors.Count > errorsSeen)
        {
            var lines = game.Device.Errors.Skip(errorsSeen).ToList();
            errorsSeen = game.Device.Errors.Count;
            throw Fault("the game logged an error: " + string.Join(" | ", lines));
        }

        var negatives = RecordChecks.Negatives(game.Data);
        if (negatives.Count > 0)
            throw Fault("the record holds less than nothing: " + string.Join(", ", negatives));
        WatchForStandstill();
    }

    private RandomPlayerException Fault(string what, Exception? cause = null)
    {
        var from = Math.Max(0, log.Count - Remembered);
        var last = log.Skip(from).Select((input, i) => $"  {from + i}: {input}");
        var scene = TryDescribe();
        return new RandomPlayerException(
            $"Seed {seed} from \"{start}\", input {log.Count - 1} ({scene}): {what}\nThe last inputs:\n{string.Join('\n', last)}", what, [.. log], cause);
    }

    private string TryDescribe()
    {
        try
        {
            return $"scene {game.Scene}, {game.Device.Calendar.GetUtcNow():u}";
        }
        catch (Exception)
        {
            return "no scene";
        }
    }
}
