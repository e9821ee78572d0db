/*
 * Checks that the result window of a finished webtoon design names its episode and opens that
 * episode's page, while a devil design's result keeps the viewer hidden.
 */
namespace Nubi.Game.Tests;

public sealed class WebtoonNumViewerTests
{
    [Fact]
    public void A_webtoon_result_shows_its_episode_and_opens_its_page()
    {
        using var game = new TestGame();
        // Set before Launch; the page is this address plus the episode, 5 for design 1005.
        game.Settings = game.Settings with { WebtoonUrl = "https://comic.example/nubi/" };
        game.Launch().EnterHome();
        var (_, record) = game.Own(1005);
        var (_, devilRecord) = game.Own(2003);
        record.Complete();
        devilRecord.Complete();

        CRResultWin.SHOW(devilRecord);
        Assert.False(game.WaitFor<CRResultWin>().webtoonNumViewer.container.Active);
        // Clears away the first result window, so the path below finds the second one's viewer.
        game.App.MakeCurrent();
        Messages.instance.Node.DestroyChildren();
        game.Step();

        CRResultWin.SHOW(record);
        Assert.Equal("누비의 일지\n5화", game.TextOf("WebtoonNumViewer/Container/Text"));
        game.Tap("WebtoonNumViewer/Container");
        Assert.Equal([new Uri("https://comic.example/nubi/5")], game.Device.OpenedPages);
        Assert.Contains("GoWebtoon", File.ReadAllText(Path.Combine(game.Settings.DataDir, LocalAnalytics.FileName)));
    }
}
