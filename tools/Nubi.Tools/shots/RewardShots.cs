/*
 * Photographs what the player earns: the gold and cash counters, achievements, medals, the code
 * window and the level-up. Each shot method starts its own home game from a prepared save, drives
 * the managers directly and waits a chosen time before each picture, since the waits decide which
 * moment of an animation is caught.
 */
namespace Nubi.Tools;

internal static class RewardShots
{
    // Far enough in the story that the shop and achievement buttons are out.
    private static void Story(GameData save)
    {
        // Both the quest after FREE_SKETCH and the two events go into the save before the home
        // opens, as AtHome runs this while preparing it.
        save.quest.Add(new QuestData { id = QuestList.FREE_SKETCH + 1, state = QuestState.Start });
        save.events.Add(EventList.OPEN_SHOP);
        save.events.Add(EventList.OPEN_ACH);
    }

    [Shots]
    private static void Display(Album album)
    {
        using var game = TestGame.AtHome(save =>
        {
            Story(save);
            (save.gold, save.cash, save.lvIdx, save.exp) = (12480, 35, 2, 41);
        });
        game.Wait(3);
        AchManager.Instance.SendEvent(AchCondition.GO_HELL_MARKET);
        game.Wait(1);
        album.Take("hud-top", game);

        game.Data.gold = 99_999_999;
        game.Data.cash = 1_234_567;
        game.Wait(5);
        album.Take("hud-top-rich", game);

        // The long wait before the previous picture lets the counters settle; here only 0.05
        // passes after the gain, so the number is caught on its way up. A longer wait would show
        // the finished sum.
        game.Data.gold += 500;
        game.Wait(0.05);
        album.Take("hud-counting", game);
    }

    [Shots]
    private static void Achievements(Album album)
    {
        using var game = TestGame.AtHome(Story);
        var ach = AchManager.Instance;
        ach.SendEvent(AchCondition.GO_HELL_MARKET);
        ach.SendEvent(AchCondition.SKETCH_BUY);
        ach.SendEvent(AchCondition.SKETCH_BUY_MONEY, new AchParam(AchParamType.ADD, 32000));
        ach.SendEvent(AchCondition.GET_FOLLOWER, new AchParam(AchParamType.MAX, 7));
        ach.SendEvent(AchCondition.CLICK_HELL_MORE_BTN);
        // Sets the state directly, without an event. An entry with infoId 12 must exist, or Find
        // gives null and this throws.
        ach.list.Find(data => data.infoId == 12)!.state = AchState.DONE;
        game.Wait(0.6);
        album.Take("achievement-toast", game);

        game.Wait(5);
        var window = game.App.Root.GetBelow<AchUI>()!;
        window.Show();
        game.Wait(0.6);
        album.Take("window-achievements", game);
        var list = window.Node.GetBelow<ScrollView>()!;
        // Scroll positions are fractions of the list's range, so the pictures keep their relative
        // places when achievements are added.
        foreach (var (name, at) in new[] { ("ready", 0.2f), ("middle", 0.5f), ("end", 1f) })
        {
            list.NormalizedPosition = at;
            game.Wait(0.1);
            album.Take($"window-achievements-{name}", game);
        }

        // Closed at once and stepped, so that the list is gone before the next windows are taken.
        window.OnClickClose_Immediately();
        game.Step();

        album.Window("medal", game, () => MedalUI.SHOW());
        album.Window("kindness", game, () => KindRewardUI.SHOW(3));
    }

    [Shots]
    private static void Codes(Album album)
    {
        using var game = TestGame.AtHome(save => save.debugMode = true);
        // Thirty characters, 26 letters and 4 digits, to show how the field holds a long code.
        album.Window("code-input", game, () => CodeInputWin.SHOW().inputField.Value = "abcdefghijklmnopqrstuvwxyz0123");
    }

    [Shots]
    private static void LevelUp(Album album)
    {
        using var game = TestGame.AtHome(save => (save.gold, save.lvIdx, save.exp) = (5000, 1, 10));
        var level = LvManager.Instance;
        // The rewards must be replaced before AddExp, which brings the level-up on: the save
        // starts with 10 exp and gains 5. The later of the two pictures then shows 500 coins and 5
        // cash.
        level.rewards = [RewardInfo.GET_COIN(500), new RewardInfo(RewardType.CASH, 5, null)];
        level.AddExp(5);
        game.Wait(1.5);
        album.Take("level-up", game);
        game.Wait(2);
        album.Take("level-up-reward", game);
    }
}
