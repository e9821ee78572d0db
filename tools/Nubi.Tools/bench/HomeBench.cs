/*
 * Times the frames of the furnished room that BusyHome sets up.
 */
namespace Nubi.Tools;

internal static class HomeBench
{
    [Bench]
    private static void Furnished(Bench bench)
    {
        using var game = BusyHome.Start();
        bench.Frames("home-furnished", game);
    }
}
