using System.Diagnostics;

namespace Nubi.Desktop;

/// <summary>Runs an app in a window: events, a step and a picture, once for each refresh of the display.</summary>
internal sealed class GameLoop(App app, GameWindow window, ILogSink log) : IDisposable
{
    private const double StepsPerSecondOutOfSight = 10;

    private readonly Renderer renderer = NubiApp.CreateRenderer();
    private readonly EventPump events = new(app, window);
    private readonly FramePacer pacer = new();
    private bool hasShownTitle;
    private int scene = -1;

    public void RunFrame()
    {
        var seconds = pacer.WaitForFrame(window.IsInSight ? window.FrameRate : StepsPerSecondOutOfSight);
        events.Pump();
        app.Step(seconds);
        events.FollowTextFocus();
        if (!window.IsInSight)
            return;

        window.Present(renderer, app);
        if (!hasShownTitle && app.Scenes.Number == (int)SceneNames.TITLE)
            ReportTitle();

        // What the last scene drew with is freed by now.
        if (scene != app.Scenes.Number)
        {
            scene = app.Scenes.Number;
            NativeHeap.Trim();
        }
    }

    public void Dispose() => renderer.Dispose();

    private void ReportTitle()
    {
        hasShownTitle = true;
        var now = DateTime.Now;
        using var process = Process.GetCurrentProcess();
        log.Write($"Title shown {(now - process.StartTime).TotalMilliseconds:0} ms after the process started.", isError: false);
    }
}
