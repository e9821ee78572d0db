using System.Diagnostics;
using SkiaSharp;

namespace Nubi.Tools;

/// <summary>Times frames drawn on the CPU at 1280 by 720. A line a case: name, median ms, p99 ms, bytes allocated a frame.</summary>
internal sealed class Bench : IDisposable
{
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 1000;

    private static readonly Viewport Viewport = new(1280, 720);

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Viewport.Width, Viewport.Height));

    public SKCanvas Canvas => surface.Canvas;

    /// <summary>Measures whole frames of a game: the player's input for that frame, the step and the drawing.</summary>
    public void Frames(string name, TestApp game, Action<int>? play = null) => Measure(name, frame =>
    {
        play?.Invoke(frame);
        game.Step();
        game.Draw(Canvas, Viewport, onLastFrame: true);
    });

    public void Measure(string name, Action<int> run, int times = MeasuredFrames, int warmUp = WarmUpFrames)
    {
        for (var i = 0; i < warmUp; i++)
            run(i);

        var milliseconds = new double[times];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < times; i++)
        {
            var start = Stopwatch.GetTimestamp();
            run(warmUp + i);
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(milliseconds);
        Console.WriteLine($"{name}\t{milliseconds[times / 2]:F2}\t{milliseconds[times * 99 / 100]:F2}\t{allocated / times}");
    }

    public void Dispose() => surface.Dispose();
}
