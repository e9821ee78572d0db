namespace Nubi.Tools;

internal static class HeroineShots
{
    // The heroine in her room, bare and then in each of her own skins.
    [Shots]
    private static void Heroine(Album album)
    {
        using var game = TestGame.AtHome(save => save.quest.Add(new QuestData { id = QuestList.FREE_SKETCH + 1, state = QuestState.Start }));
        game.Wait(2);
        album.Take("home-heroine", game);

        // The notice of a deadline chapter, halfway through.
        ((HUD_main)game.Manager<UIManager>().hUD!).emergencyBar.Show("마감까지 사흘! 담당자님이 지켜보고 계십니다.");
        game.Wait(3.5);
        album.Take("home-notice", game);
    }
}
