namespace Nubi.Desktop;

/// <summary>Reads the first screen's content on another thread, while this one opens the window.</summary>
internal static class Preloader
{
    public static void Start(Assets assets, ILogSink log) => new Thread(() =>
    {
        try
        {
            NubiApp.Preload(assets);
        }
        catch (Exception error)
        {
            // As when the game itself meets a bad drawing, it goes on without.
            log.Write(error);
        }
    })
    { Name = "Preload", IsBackground = true }.Start();
}
