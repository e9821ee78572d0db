using System.Runtime.CompilerServices;

namespace Nubi.Harness;

/// <summary>An app without a window, run frame by frame on a virtual clock. An exception in any callback fails the test.</summary>
public partial class TestApp : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private App app = null!;

    /// <summary>An app with the game's content and nothing in it, for trying the engine.</summary>
    public TestApp()
        : this(new TestDevice()) => Adopt(new App(Assets, Device.Calendar, Device.Random, Device));

    protected TestApp(TestDevice device) => Device = device;

    /// <summary>The real content, read once for all tests.</summary>
    public static Assets Assets { get; } = NubiApp.LoadAssets(ContentFolder.Shipped);

    /// <summary>The app. Asking for it makes it the current one, so a test can take turns between two.</summary>
    public App App
    {
        get
        {
            app.MakeCurrent();
            return app;
        }
    }

    public TestDevice Device { get; }
    public List<string> Logs => Device.Lines;

    /// <summary>The paths of the clips that were played, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Puts a tree into the running app's world.</summary>
    public T Add<T>(T part) where T : IPart => App.Root.Add(part);

    /// <summary>Puts a tree onto an interface canvas of its own, above those added before.</summary>
    public T AddToInterface<T>(T part) where T : IPart => Add(new Node("Canvas").Sorted(Canvases.Scene)).Add(part);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            BeforeFrame();
            Device.Calendar.Advance(TimeSpan.FromSeconds(FrameSeconds));
            app.Step(FrameSeconds);
            ThrowIfFailed();
        }
    }

    /// <summary>Runs before each frame: a game lets the answers that are on their way arrive.</summary>
    protected virtual void BeforeFrame() { }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and answers how many seconds that took.</summary>
    public double WaitUntil(Func<bool> condition, double patience = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        app.MakeCurrent();
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds > patience)
                throw new HarnessException($"Waited {patience} s in vain for {what}");
            Step();
        }

        return frames * FrameSeconds;
    }

    /// <summary>The newest component of that type that is shown, if any is.</summary>
    public T? Shown<T>() where T : class => App.Root.GetAllBelow<T>().LastOrDefault();

    public T WaitFor<T>(double patience = 10) where T : class
    {
        WaitUntil(() => Shown<T>() != null, patience, $"a {typeof(T).Name}");
        return Shown<T>()!;
    }

    public void WaitForNo<T>(double patience = 10) where T : class =>
        WaitUntil(() => Shown<T>() == null, patience, $"the last {typeof(T).Name} to go");

    /// <summary>Waits for a node whose path ends in <paramref name="path"/> to be shown; of several, the last in the tree.</summary>
    public Node Find(string path)
    {
        WaitUntil(() => App.Root.FindShown(path).Any(), what: $"\"{path}\" to be shown");
        return App.Root.FindShown(path).Last();
    }

    /// <summary>Whether a node whose path ends in <paramref name="path"/> is shown now.</summary>
    public bool Shows(string path) => App.Root.FindShown(path).Any();

    public string TextOf(string path) => Find(path).Require<Label>().Text;

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        EndApp();
        renderer?.Dispose();
        redrawn?.Dispose();
    }

    protected void Adopt(App fresh)
    {
        app = fresh;
        app.Audio.Started += clip => Sounds.Add(clip.Name);
    }

    protected void EndApp()
    {
        app.Dispose();
        ThrowIfFailed();
    }

    private void ThrowIfFailed()
    {
        if (!Device.Exceptions.TryDequeue(out var error))
            return;
        Device.Exceptions.Clear();
        throw new HarnessException($"A callback threw: {error.Message}", error);
    }
}
