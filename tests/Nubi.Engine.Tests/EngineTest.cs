namespace Nubi.Engine.Tests;

/// <summary>A test with an empty app of its own, and a diary for the order in which things happen.</summary>
public abstract class EngineTest : IDisposable
{
    protected static readonly Color Red = new(255, 0, 0);
    protected static readonly Color Green = new(0, 255, 0);
    protected static readonly Color Blue = new(0, 0, 255);

    private readonly List<string> diary = [];

    protected TestApp Game { get; } = new();

    protected App App => Game.App;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    protected static void Near(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected} but got {actual}.");

    protected void Note(string what) => diary.Add(what);

    protected Action Noting(string what) => () => Note(what);

    /// <summary>Checks what was noted since the last check.</summary>
    protected void Noted(string expected)
    {
        Assert.Equal(expected, string.Join(' ', diary));
        diary.Clear();
    }

    /// <summary>Runs a frame in which callbacks throw, and answers their messages.</summary>
    protected string[] StepThroughFailures()
    {
        App.Step(TestApp.FrameSeconds);
        string[] messages = [.. Game.Device.Exceptions.Select(error => error.Message)];
        Game.Device.Exceptions.Clear();
        return messages;
    }
}
