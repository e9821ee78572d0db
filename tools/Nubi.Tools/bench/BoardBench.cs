/*
 * Measures a sample board opened with size 80 and half painted: first how long building it takes,
 * then its frames during play. RunAll finds Board by its attribute. The build timing prints its
 * own line in the columns that Bench uses, because it takes five single runs and not a long series
 * of frames.
 */
using System.Diagnostics;

namespace Nubi.Tools;

internal static class BoardBench
{
    [Bench]
    private static void Board(Bench bench)
    {
        using var game = TestGame.Start();
        MeasureBuild(game);

        var board = SampleBoard.Open(game, 80, painted: 0.5f);
        bench.Frames("board-80", game, frame => Play(board, frame));
    }

    // Close enough for the numbers to show, breathing in and out, and a cell painted every frame.
    private static void Play(CRBoard board, int frame)
    {
        // The zoom swings between 0.45 and 0.65, once in about 126 frames.
        board.zoomSlider.Value = 0.55f + 0.1f * MathF.Sin(frame * 0.05f);
        var cells = board.cells.All;
        // Starts at the middle cell and moves on by one each frame, wrapping at the end so that
        // any frame number is valid.
        cells[(cells.Count / 2 + frame) % cells.Count].Color_FORCE();
    }

    private static void MeasureBuild(TestGame game)
    {
        game.App.MakeCurrent();
        var times = new List<double>();
        for (var i = 0; i < 5; i++)
        {
            var board = SampleBoard.Open(game, 80, painted: 0.5f);
            var design = board.info;
            // The spread makes a new collection, so the rebuilt board does not share the opened
            // design's pixelInfo.
            var data = new CRData { pixelInfo = [.. design.data.pixelInfo] };
            var start = Stopwatch.GetTimestamp();
            // The old cells and their picture are removed inside the timed span, so the figure
            // covers tearing down as well as building.
            board.cells.Release();
            board.cells.Picture.Node.Destroy();
            board.Build(new BoardDesign(design.map, data, isCustom: false));
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            game.Step();
        }

        // Of five sorted times, index 2 is the median. The slowest run fills the p99 column, and
        // the 0 is fixed, since allocation is not measured here.
        Console.WriteLine($"board-80-build\t{times.Order().ElementAt(2):F2}\t{times.Max():F2}\t0");
    }
}
