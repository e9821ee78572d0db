/*
 * Walks one game through the rehearsal dialogue in script order, picturing its lines, a choice, a
 * name entry and the line after it, and draws the portraits from their folder.
 */
namespace Nubi.Tools;

internal static class DialogueShots
{
    [Shots]
    private static void Rehearsal(Album album)
    {
        using var game = TestGame.Start();
        DialogueManager.Instance.Begin("rehearsal");
        // The names just label the pictures, so they must keep the order of the script's lines.
        foreach (var name in new[] { "line", "silhouette", "surprised", "picture", "angry" })
        {
            game.ShowLine();
            game.Wait(1.2);
            album.Take($"dialogue-{name}", game);
            game.ReadLine();
        }

        game.ReadOn();
        game.Wait(1);
        album.Take("dialogue-choice", game);
        game.Choose("일단 푸딩부터 먹는다");
        game.ReadOn();
        game.Wait(0.6);
        game.Type("김누비");
        album.Take("dialogue-input", game);
        game.Tap("OKBtn");
        game.ShowLine();
        game.Wait(1);
        album.Take("dialogue-name", game);
    }

    [Shots]
    private static void Portraits(Album album) => album.Drawings("Faces", 176);
}
