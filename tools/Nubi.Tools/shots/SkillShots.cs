/*
 * Pictures the skill window, the skills on a colouring board, the lottery window and the desk
 * computer. Each shot method starts a game of its own from a prepared save, drives it by calls,
 * taps and waits, and hands frames to the album, so nothing passes from one method to the next.
 * Within a method the order counts, since a picture shows the game as the earlier steps left it.
 */
namespace Nubi.Tools;

internal static class SkillShots
{
    [Shots]
    private static void Skills(Album album)
    {
        using var game = TestGame.AtHome(save => (save.gold, save.cash) = (12480, 35));
        album.Window("skills-new", game, () => SkillUI.SHOW());
        Level(game, 3, 5);
        album.Window("skills-top", game, () => SkillUI.SHOW());
        Level(game, 2, 1);
        album.Window("skills-tutorial", game, () => SkillUI.SHOW().ShowTutorialArea());
    }

    [Shots]
    private static void BoardSkills(Album album)
    {
        using var game = TestGame.Start(save => save.skills = [new SkillData { level = 3 }, new SkillData { level = 2 }]);
        // The fried egg, its lower third painted.
        var board = BoardShots.Open(game, 1001, data =>
        {
            // Multiplying before dividing keeps the integer result: 900 cells give 270, while 3 /
            // 10 on its own would be 0.
            for (var cell = 0; cell < data.pixelInfo.Count * 3 / 10; cell++)
                data.pixelInfo[cell] = 1;
        });
        game.Wait(1.2);
        album.Take("board-skills-ready", game);

        var (assist, booster) = (Slot(game, SkillName.ASSISTER), Slot(game, SkillName.BOOSTER));
        assist.OnClick();
        booster.OnClick();
        game.Wait(3);
        album.Take("board-skills-active", game);

        // Waits add up, so the cooling picture is 8 seconds after the clicks.
        game.Wait(5);
        album.Take("board-skills-cooling", game);
        _ = board;
    }

    [Shots]
    private static void Lottery(Album album)
    {
        using var game = TestGame.AtHome(save => (save.gold, save.cash, save.events) = (12480, 35, [EventList.FIRST_PAPER_GACHA]));
        album.Window("lottery-ready", game, () => PaperGachaWin.SHOW());
        album.Window("lottery-prizes", game, () => PaperGachaWin.SHOW().OnClickShowPrize());

        var win = PaperGachaWin.SHOW();
        game.Wait(0.6);
        win.BeginGacha();
        game.Wait(2.2);
        album.Take("window-lottery-result", game);
        Messages.instance.Node.DestroyChildren();
        game.Step();

        game.Data.paperGacha.SetCoolTime();
        // The next two pictures share the cool time set above and differ only in this count.
        game.Data.paperGacha.extraTryCount = 1;
        album.Window("lottery-rest", game, () => PaperGachaWin.SHOW());
        game.Data.paperGacha.extraTryCount = 2;
        album.Window("lottery-wait", game, () => PaperGachaWin.SHOW());
    }

    [Shots]
    private static void Computer(Album album)
    {
        using var game = TestGame.AtHome(save => save.quest.Add(new QuestData { id = QuestList.MEET_DEVIL + 1, state = QuestState.Start, processList = [0] }));
        game.Wait(1);
        album.Take("home-desk", game);
        game.Tap("Table/desk");
        game.Wait(1);
        album.Take("computer", game);
        // No tap comes between the two pictures: the ad is reached by letting time pass.
        game.Wait(1.5);
        album.Take("computer-skill-ad", game);

        UIManager.Instance.comUI!.OpenCRSelectImmediately();
        game.Wait(1);
        album.Take("computer-design-list", game);
    }

    /// <summary>
    /// Replaces the whole list, assist level first and booster level second.
    /// </summary>
    private static void Level(TestGame game, int assist, int booster) =>
        game.Data.skills = [new SkillData { level = assist, state = SkillState.Ready }, new SkillData { level = booster, state = SkillState.Ready }];

    /// <summary>
    /// First throws when no such slot exists, so the board must be open.
    /// </summary>
    private static SkillBtnSlot Slot(TestGame game, SkillName skill) =>
        game.App.Root.GetAllBelow<SkillBtnSlot>().First(slot => slot.skillName == skill);
}
