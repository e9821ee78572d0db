/*
 * Pictures the work windows, the map with its explore button, and the explore places. The three
 * shot methods start from AfterWebtoon, which sets the money and a started quest and then applies
 * the caller's own change. Many views are forced by writing to the game's data or nodes directly
 * instead of playing up to them, so later pictures depend on what earlier steps wrote.
 */
namespace Nubi.Tools;

internal static class WorkShots
{
    [Shots]
    private static void Work(Album album)
    {
        using var game = AfterWebtoon(save => save.nubi.idea = 240);
        game.Wait(4.5);
        album.Take("work-home", game);

        var webtoon = ItemManager.Instance.webtoonCR[0];
        // First throws if no devil design is 30 wide.
        var devil = ItemManager.Instance.devilCR.First(design => design.GetWidth() == 30);
        album.Window("work-pay", game, () => WebtoonRewardWin.SHOW(webtoon, null));
        album.Window("work-pay-devil", game, () => WebtoonRewardWin.SHOW(devil, null));
        album.Window("work-thinking", game, () => NubiWorkWin.SHOW(null));
        album.Window("work-no-sketch", game, () =>
        {
            // The catalogue is emptied only while this window opens and settles, then refilled
            // from the copy, because later steps use the same ItemManager.
            var designs = ItemManager.Instance.webtoonCR.ToList();
            ItemManager.Instance.webtoonCR.Clear();
            NubiWorkWin.SHOW(null);
            game.Wait(2.2);
            ItemManager.Instance.webtoonCR.AddRange(designs);
        });
        album.Window("work-sketch", game, () => GetSketchWin.SHOW(webtoon));
        album.Window("work-review", game, GoReview.SHOW);
        album.Window("work-thunder", game, GetIdeaThunerWin.SHOW);
        // The save has only 35 cash; it is raised before Thunder presses Yes.
        game.Data.cash = 500;
        // Each call opens the window anew, so the three pictures are 1, 3.6 and 6 seconds after
        // Start, not one after another.
        album.Window("work-thunder-cloud", game, () => Thunder(game, 1));
        album.Window("work-thunder-flash", game, () => Thunder(game, 3.6));
        album.Window("work-thunder-done", game, () => Thunder(game, 6));
    }

    [Shots]
    private static void Map(Album album)
    {
        using var game = AfterWebtoon(save => save.nubi.idea = 40);
        game.Manager<UIManager>().hUD!.GoMap();
        game.Wait(1);
        album.Take("map", game);

        game.Data.explore.BeginCoolTime();
        game.Manager<EventManager>().DoneEvt(EventList.FIRST_EXPLORE_COOLTIME);
        // The cool time was written straight into the data, so the button is told to check it.
        Button(game).ChkCoolTime();
        game.Wait(1.2);
        album.Take("map-cooldown", game);

        Button(game).OnClickPudding();
        game.Wait(0.6);
        album.Take("map-pudding-buy", game);
        game.Tap("BuyPuddingWin/Win/Buttons/Close");
        game.Wait(0.5);
        // With three puddings in the main inventory, the same click leads to the confirm window
        // instead of the buying one.
        game.Manager<InventoryManager>().GetInventory(InventoryNames.MAIN).GetDatas().Add(new ItemData { info_id = GoPuddingBtn.PUDDING_ITEM, uid = "pudding", stackCnt = 3 });
        Button(game).OnClickPudding();
        game.Wait(0.6);
        album.Take("map-pudding-eat", game);
        game.Tap("PuddingConfirmWins/ConfirmWin/Win/Buttons/Yes");
        game.Wait(2);
        album.Take("map-pudding-eating", game);
    }

    [Shots]
    private static void Places(Album album)
    {
        using var game = AfterWebtoon(save => save.nubi.idea = 40);
        var explore = game.Manager<UIManager>().Node.Parent!.GetBelow<ExploreUI>()!;
        explore.Node.Active = true;
        explore.winFrame.Active = true;
        for (var index = 0; index < explore.places.Length; index++)
        {
            var place = explore.places[index];
            place.Show();
            game.Wait(1);
            album.Take($"explore-{index}-walk", game);
            // The walk is stopped and its tweens completed before X is set, or they could move the
            // players away from the middle again.
            place.StopRoutines();
            place.players.CompleteTweens();
            place.players.X = 0;
            place.friend.Active = true;
            game.Wait(0.5);
            album.Take($"explore-{index}-meeting", game);
            place.Hide();
        }

        // No trip was made, so the current place and its meeting are set by hand before the reward
        // is shown.
        explore.currentPlace = explore.places[1];
        explore.currentPlace.meetEvt = true;
        explore.winFrame.Active = false;
        explore.ShowReward();
        game.Wait(2);
        album.Take("explore-reward", game);
    }

    /// <summary>
    /// The caller's change runs last, so it can override the values set here.
    /// </summary>
    private static TestGame AfterWebtoon(Action<GameData> prepare) => TestGame.AtHome(save =>
    {
        save.gold = 12480;
        save.cash = 35;
        save.quest.Add(new QuestData { id = QuestList.JOE_1, state = QuestState.Start });
        prepare(save);
    });

    private static ExploreBtn Button(TestGame game) => game.Manager<RoomsManager>().roomSelectUI!.Node.GetBelow<ExploreBtn>()!;

    /// <summary>
    /// Goes from opening the window to the given number of seconds after Start. Both taps find
    /// their buttons by path, so renaming those nodes breaks it.
    /// </summary>
    private static void Thunder(TestGame game, double seconds)
    {
        GetIdeaThunerWin.SHOW();
        game.Wait(0.5);
        game.Tap("GetIdeaThunerWin/Win/Yes");
        game.Tap("GetIdeaThunerWin/Process/BeforeT/Start");
        game.Wait(seconds);
    }
}
