using System.Collections.Concurrent;

namespace Nubi.Engine;

/// <summary>
/// One running game: its objects, clock, input and sound. A host feeds <see cref="Input"/>, calls <see cref="Step"/> once a
/// frame and draws with a <see cref="Renderer"/>. Nothing in an app is static, so several can run side by side.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Dictionary<Type, object> shared = [];

    public App(Assets assets, TimeProvider calendar, Random random, ILogSink log)
    {
        Assets = assets;
        LogSink = log;
        Clock = new GameClock(calendar);
        Random = new Chance(random);
        Root = Node.RootOf(this);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Scenes = new SceneLoader(this);
        Input = new Input(this);
        Localization = new Localization(assets);
        MakeCurrent();
    }

    /// <summary>The app that this thread is running.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No app is running on this thread.");

    public Assets Assets { get; }
    public GameClock Clock { get; }
    public Chance Random { get; }
    public SceneLoader Scenes { get; }
    public Input Input { get; }
    public Localization Localization { get; }
    public AudioMixer Audio { get; } = new();
    public EventBus Events { get; } = new();

    /// <summary>The parent of the open scene and of everything that outlives scenes.</summary>
    public Node Root { get; }

    /// <summary>The view of the world: the open scene's camera, or none when the scene is all interface.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>Whether the game has asked to end. The host answers by disposing the app.</summary>
    public bool WantsToQuit { get; private set; }

    internal ILogSink LogSink { get; }
    internal Lifecycle Lifecycle { get; }
    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; }

    /// <summary>Makes this app the thread's <see cref="Current"/> one.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame that lasted <paramref name="seconds"/>.</summary>
    public void Step(double seconds)
    {
        MakeCurrent();
        Clock.Advance(seconds);
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var work); waiting--)
            Guard(work);
        Lifecycle.StartPending();
        Input.Dispatch();
        Lifecycle.Update();
        Routines.Resume();
        Lifecycle.StartPending();
        Tweens.Advance();
        Lifecycle.DestroyPending();
        Scenes.LoadPending();

        // Whatever a new scene throws away as it opens is never started, and whatever a start throws away is never drawn.
        Lifecycle.DestroyPending();
        Lifecycle.StartPending();
        Lifecycle.DestroyPending();
        Layout.ArrangeAll(Root);
    }

    /// <summary>Runs <paramref name="work"/> on the game's thread before the next frame. Any thread may call this.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>The app's one <typeparamref name="T"/>, made on first use: the home of state that would else be static.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var state))
            shared[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Hands the game something from outside, to be asked for with <see cref="Service{T}"/>.</summary>
    public void Provide<T>(T service) where T : class => shared[typeof(T)] = service;

    public T Service<T>() where T : class =>
        (T?)shared.GetValueOrDefault(typeof(T)) ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    /// <summary>Tells the components that the window gained or lost the focus.</summary>
    public void SetFocus(bool focused)
    {
        MakeCurrent();
        if (!focused)
            Input.ReleaseEverything();
        Notify(listener => listener.OnFocusChanged(focused));
    }

    public void Quit() => WantsToQuit = true;

    /// <summary>Ends the game: components hear that it quits, then every object is destroyed.</summary>
    public void Dispose()
    {
        if (!Root.IsAlive)
            return;
        MakeCurrent();
        Notify(listener => listener.OnQuitting());
        Lifecycle.DestroyNow(Root);
        current = null;
    }

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    internal void Guard(Action? callback)
    {
        if (callback != null)
            Guard(callback, static run => run());
    }

    internal void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception error)
        {
            LogSink.Write(error);
        }
    }

    private void Notify(Action<IAppListener> notice)
    {
        foreach (var listener in Root.GetAllBelow<IAppListener>())
            Guard(listener, notice);
    }
}
