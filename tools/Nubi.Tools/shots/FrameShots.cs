namespace Nubi.Tools;

internal static class FrameShots
{
    [Shots]
    private static void Opening(Album album)
    {
        using var game = TestGame.New();
        game.WaitUntil(() => game.Find("MainRoom").Active);
        game.Wait(0.6);
        album.Take("scene-intro-room", game);
        while (!game.ShowLine().Contains("재미없다"))
            game.ReadLine();
        game.Wait(1.2);
        album.Take("scene-intro", game);
        game.ReadOn();
        game.WaitForScene(SceneNames.TITLE);
        game.Wait(0.5);
        album.Take("scene-title-after-intro", game);
    }
}
