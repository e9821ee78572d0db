using System.Diagnostics;
using SkiaSharp;

namespace Nubi.Tools;

/// <summary>
/// Walks a game through every scene and then through many more scene changes, drawing each frame on the CPU at 1280 by 720,
/// and tells the process's memory after each stretch: what stays after a full collection, in resident and in managed bytes.
/// </summary>
internal static class MemoryWalk
{
    private const int Changes = 200;
    private const int Stretch = 25;
    private const double SecondsInScene = 1;

    private static readonly Viewport Viewport = new(1280, 720);

    public static void Run()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Viewport.Width, Viewport.Height));
        Console.WriteLine("changes\tresident MB\tmanaged MB");

        // The opening and the title come first, on the way to the home.
        using var game = BusyHome.Start();
        var scenes = Enum.GetValues<SceneNames>().Except([SceneNames.INTRO, SceneNames.MAIN]).Append(SceneNames.MAIN).ToArray();
        foreach (var scene in scenes)
            Visit(game, surface, scene);
        Report(0);

        for (var change = 1; change <= Changes; change++)
        {
            Visit(game, surface, scenes[change % scenes.Length]);
            if (change % Stretch == 0)
                Report(change);
        }
    }

    private static void Visit(TestGame game, SKSurface surface, SceneNames scene)
    {
        game.Go(scene);
        for (var frame = 0; frame < SecondsInScene * 60; frame++)
        {
            game.Step();
            game.Draw(surface.Canvas, Viewport, onLastFrame: true);
        }
    }

    private static void Report(int changes)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"{changes}\t{process.WorkingSet64 / 1e6:F0}\t{GC.GetTotalMemory(forceFullCollection: false) / 1e6:F0}");
    }
}
