using SkiaSharp;

namespace Nubi.Desktop;

/// <summary>Reads the first screen's content on another thread, while this one opens the window; then draws the window's icon.</summary>
internal static class Preloader
{
    /// <summary>Starts, and gives the icon that it draws last, or null if it could not.</summary>
    public static Task<SKImage?> Start(Assets assets, ILogSink log)
    {
        var icon = new TaskCompletionSource<SKImage?>();
        new Thread(() =>
        {
            try
            {
                NubiApp.Preload(assets);
                icon.SetResult(assets.Sprite("Kit/app_icon").Rasterize(new SKSizeI(GameWindow.IconSide, GameWindow.IconSide)));
            }
            catch (Exception error)
            {
                // As when the game itself meets a bad drawing, it goes on without.
                log.Write(error);
                icon.TrySetResult(null);
            }
        })
        { Name = "Preload", IsBackground = true }.Start();
        return icon.Task;
    }
}
