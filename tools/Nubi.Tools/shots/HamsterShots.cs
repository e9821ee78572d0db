/*
 * Plays the host's games in one long session and pictures the stages: the shop, the fee, the
 * roulette, the wait between games, the throws, their results and the race. Hamster runs the parts
 * in order on a single game and passes it to the helpers. Clear removes the open windows between
 * parts, so that one part does not cover the next. Chance decides some of what appears, so the
 * code repeats or waits on conditions where a fixed time would not do.
 */
namespace Nubi.Tools;

internal static class HamsterShots
{
    // The host's games from the shop to the prize: the fee, the wait, the roulette, every stage and bluff of the throw, and the race.
    [Shots]
    private static void Hamster(Album album)
    {
        using var game = TestGame.AtHome(save =>
        {
            (save.gold, save.cash) = (52480, 35);
            save.events.Add(EventList.OPEN_SHOP);
            save.quest.Add(new QuestData { id = QuestList.FREE_SKETCH + 1, state = QuestState.Start });
        });
        game.Manager<ShopManager>().OpenUI_speicalTab();
        game.Wait(0.5);
        album.Take("window-ham-host-arriving", game);
        game.Wait(3.8);
        album.Take("window-ham-host", game);

        game.Tap("ShopUI/Host/HamGameBtn");
        game.WaitFor<HamGameConfirmUI>();
        game.Wait(0.6);
        album.Take("window-ham-entry", game);
        game.Tap("HamGameConfirmUI/Win/CoinBtn");
        game.WaitFor<ConfirmWin>();
        game.Wait(0.6);
        album.Take("window-ham-fee", game);
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        var roulette = game.WaitFor<SelectHamGameUI>();
        game.Wait(0.8);
        album.Take("window-ham-roulette", game);
        game.Tap("SelectHamGameUI/Win/StopBtn");
        // The roulette's stopping time is not fixed, so the wait is for a choice; chosen is below
        // 0 until there is one.
        game.WaitUntil(() => roulette.chosen >= 0, 30);
        game.Wait(0.7);
        album.Take("window-ham-roulette-chosen", game);
        Clear(game);

        game.Data.hamGame.BeginCoolTime();
        // The calendar moves on 41 minutes after the wait began, so the window opens on a wait
        // that is partly or wholly spent.
        game.Device.Calendar.Advance(TimeSpan.FromMinutes(41));
        HamGameConfirmUI.SHOW();
        game.Wait(1.6);
        album.Take("window-ham-cooldown", game);
        Clear(game);

        Throws(album, game);
        Results(album, game);
        Race(album, game);
    }

    private static void Throws(Album album, TestGame game)
    {
        var taken = new HashSet<string>();
        // Each try opens a new round, which is either a plain choice or a bluff. The loop ends
        // when four different openings have been pictured, or after 60 tries if chance does not
        // bring them all.
        for (var tries = 0; tries < 60 && taken.Count < 4; tries++)
        {
            RpsUI.SHOW();
            var rps = game.WaitFor<RpsUI>();
            game.Wait(1.7);
            var name = rps.hamFakeMode ? $"bluff-{rps.hamMsgIdx}" : "choose";
            // Add gives false for a name already taken, so each opening is pictured once.
            if (taken.Add(name))
            {
                game.Wait(0.8);
                album.Take($"window-ham-rps-{name}", game);
            }

            // Played to the end are the first round, each bluff-2, and a plain choice that
            // completes the four. If the rounds come as bluff-0, bluff-2, bluff-1, choose, then
            // all but bluff-1 are thrown.
            if (name == "bluff-2" || (taken.Count == 4 && name == "choose") || tries == 0)
                Throw(album, game, rps, name);
            Clear(game);
        }
    }

    // A throw watched stage by stage; the bluff that the host breaks shows "뻥일세" as the chant begins.
    private static void Throw(Album album, TestGame game, RpsUI rps, string name)
    {
        game.Tap("RpsUI/Win/SelectRPS/BtnP");
        game.Wait(0.5);
        album.Take($"window-ham-rps-{name}-picked", game);
        game.Wait(1.0);
        album.Take($"window-ham-rps-{name}-chant", game);
        game.Wait(2.2);
        album.Take($"window-ham-rps-{name}-reveal", game);
        // The judgement is awaited by its image, since the length of the stages before it may
        // differ.
        game.WaitUntil(() => rps.resultImg.Active);
        game.Wait(0.5);
        album.Take($"window-ham-rps-{name}-judged", game);
    }

    private static void Results(Album album, TestGame game)
    {
        // The counts are set before the result's second message is built from RpsUI below.
        game.Data.hamGame.brainRps_win = 4;
        game.Data.hamGame.brainRps_lose = 7;
        album.Window("ham-result-win-bluff", game, () => RpsResultUI.SHOW(new HamGameResultInfo
        { msg = "제법...머리를 쓰는구먼...", msg2 = RpsUI.GetBrainRPS_str(), face = HamResultFace.SAD, reward = 3 }));
        // This is a plain string, so {0} reaches the window as it stands, with the reward passed
        // beside it.
        album.Window("ham-result-lose", game, () => RpsResultUI.SHOW(new HamGameResultInfo
        { msg = "이런! 내가 이겼구만~~!! {0} 더덕만 받고 만족하게나~!", face = HamResultFace.HAPPY, reward = 1 }));
        album.Window("ham-result-draw", game, () => RpsResultUI.SHOW(new HamGameResultInfo
        { msg = "비겼구만! {0} 더덕이라네~", face = HamResultFace.NORMAL, reward = 2 }));
    }

    private static void Race(Album album, TestGame game)
    {
        RacePlayerSelectUI.SHOW();
        var betting = game.WaitFor<RacePlayerSelectUI>();
        game.Wait(0.6);
        album.Take("window-ham-race-betting", game);
        game.Tap("RacePlayerSelectUI/Win/Slots/Slot0");
        game.Wait(0.3);
        album.Take("window-ham-race-picked", game);

        // The longest condition on a card of its own.
        betting.slots[2].Init(2, 5);
        game.Wait(0.1);
        album.Take("window-ham-race-best-condition", game);
        game.Tap("RacePlayerSelectUI/Win/SelectBtn");
        var stage = game.WaitFor<RaceStageUI>();
        game.Wait(1.6);
        album.Take("window-ham-race-ready", game);
        game.Wait(1.6);
        album.Take("window-ham-race-go", game);
        // The race may end before a cheer is offered, so the finish also ends the wait.
        game.WaitUntil(() => stage.cheerBtn.Active || stage.finished, 60);
        game.Wait(0.5);
        game.Tap("RaceStageUI/Win/CheerBtn");
        game.Wait(0.3);
        album.Take("window-ham-race-running", game);
        // A fall is up to chance. If no racer falls, the wait ends at the finish and the picture
        // shows that instead.
        game.WaitUntil(() => stage.racePlayers.Any(racer => racer.isFall) || stage.finished, 60);
        game.Wait(0.2);
        album.Take("window-ham-race-stumble", game);
        game.WaitUntil(() => stage.finished, 90);
        game.Wait(0.3);
        album.Take("window-ham-race-finish", game);
        // The button comes up some time after the finish, and a tap before then would miss it.
        game.WaitUntil(() => stage.gameOverBtn.Active);
        game.Tap("RaceStageUI/Win/GameOverBtn");
        game.WaitFor<RpsResultUI>();
        game.Wait(0.6);
        album.Take("window-ham-race-result", game);
        Clear(game);
    }

    /// <summary>
    /// Destroys what hangs under Messages, whatever windows are open, and runs two steps before the
    /// next part goes on.
    /// </summary>
    private static void Clear(TestGame game)
    {
        Messages.instance.Node.DestroyChildren();
        game.Step(2);
    }
}
