/*
 * Drives the hill scene by taps, with saves prepared by Hill.Settled, and checks what it shows and
 * where it leads. Levels are stored as an index one below the number on screen, so lvIdx 3 stands
 * for shown level 4. TapTree carries the booster test: it taps the tree, reports whether an offer
 * came up, and returns to the hill when the round began instead. Several checks that something
 * stays away first let game time pass, so that a late window or talk would be caught.
 */
namespace Nubi.Game.Tests;

/// <summary>The hill between story steps: its display, the tree and its booster offer, the advert, and the visits after the ending.</summary>
public sealed class HillVisitTests
{
    [Fact]
    public void The_display_shows_the_level_the_bests_and_the_booster_and_the_advert_slides_in_from_shown_level_4()
    {
        using var game = TestGame.AtHome(save =>
        {
            Hill.Settled(save, lvIdx: 3);
            (save.bamData.bestScore, save.bamData.bestScore_today, save.bamData.booster) = (1234, 77, 3);
            save.bamData.bestScoreToday_timestamp = "";
        });
        game.GiveChestnuts(1500);
        var director = game.OnHill();
        // Index 3 reads as LV.4, and the 77 saved as today's best is expected to read 0, while the
        // overall best keeps its 1234.
        Assert.Equal(("LV.4", "Best : 1234", "Today Best : 0"),
            (game.TextOf("HUD/Top/Level/Badge/Text"), game.TextOf("HUD/Top/Level/Card/Best"), game.TextOf("HUD/Top/Level/Card/Today")));
        Assert.Equal("x3", director.booster_tx.Text);
        game.WaitUntil(() => game.TextOf("HUD/Top/CurrencyViewer/Chestnuts/Amount") == "1,500");

        var advert = game.App.Root.Find("BAM_DONGSAN/UI/HUD/Left/ShopAD")!;
        game.Wait(2.2);
        Assert.True(advert.IsShown && advert.X > Measures.Left);
        game.Tap(advert);
        game.WaitFor<CashShopUI>();
    }

    [Fact]
    public void Below_shown_level_4_the_advert_stays_out_of_view_and_without_a_booster_the_mark_is_hidden()
    {
        // Index 2 is shown level 3, the last one without the advert.
        using var game = TestGame.AtHome(save => Hill.Settled(save, lvIdx: 2));
        var director = game.OnHill();
        game.Wait(2.5);
        Assert.True(game.App.Root.Find("BAM_DONGSAN/UI/HUD/Left/ShopAD")!.X < Measures.Left - 100);
        Assert.False(director.booster.Active);
    }

    [Fact]
    public void A_level_gained_in_the_round_is_shown_once_on_the_next_visit()
    {
        using var game = TestGame.AtHome(save => (save.bamData.lvUp, save.bamData.lv) = (true, 5));
        Hill.Settled(game.Data, lvIdx: 5);
        game.OnHill();
        game.WaitFor<BamLvUp>();
        // Showing the window must clear the saved flag, since the flag is what would bring the
        // window up again on the second visit below.
        Assert.False(game.Data.bamData.lvUp);
        Messages.instance.CloseAllWin();
        game.WaitForNo<BamLvUp>();

        game.OnHill();
        game.Wait(1);
        Assert.Null(game.Shown<BamLvUp>());
    }

    [Fact]
    public void The_tree_never_offers_the_booster_while_one_is_left_and_otherwise_now_and_then_for_a_video()
    {
        ScriptedVideo? video = null;
        // The seed fixes the game's chance, so the number of offers counted below is repeatable.
        using var game = new TestGame(seed: 3);
        game.WriteSave(save =>
        {
            Hill.Settled(save);
            save.bamData.booster = 2;
        });
        game.Launch(app => app.Provide<IRewardedVideo>(video = new ScriptedVideo())).EnterHome();
        var bam = game.Data.bamData;

        // With two boosters left, each of the 20 taps must lead straight to the round; TapTree
        // goes back to the hill after each.
        for (var tap = 0; tap < 20; tap++)
            Assert.False(TapTree(game));

        bam.booster = 0;
        var offers = 0;
        for (var tap = 0; tap < 80; tap++)
        {
            if (!TapTree(game))
                continue;
            offers++;
            // The first three offers follow a script: refuse it, skip the video, watch it to the
            // end. Later ones are refused, which still starts the round.
            switch (offers)
            {
                case 1:
                    game.Tap("BamBoostConfirmUI/Win/Buttons/Close");
                    game.WaitForScene(SceneNames.BAM_GAME);
                    break;
                case 2:
                    game.Tap("BamBoostConfirmUI/Win/Buttons/Yes");
                    game.WaitUntil(() => video!.Shows == 1);
                    // A skipped video earns nothing and starts no round, so the next tap is made
                    // from the hill, where the player still stands.
                    video!.Listener!.OnFinish("rewardedVideo", ShowResult.Skipped);
                    game.Wait(1);
                    Assert.Equal(SceneNames.BAM_DONGSAN, game.Scene);
                    continue;
                case 3:
                    game.Tap("BamBoostConfirmUI/Win/Buttons/Yes");
                    game.WaitUntil(() => video!.Shows == 2);
                    video!.Listener!.OnFinish("rewardedVideo", ShowResult.Finished);
                    game.WaitForScene(SceneNames.BAM_GAME);
                    Assert.Equal(5, bam.booster);
                    // The five boosters just earned would stop further offers, so they are taken
                    // away for the remaining taps.
                    bam.booster = 0;
                    break;
                default:
                    game.Tap("BamBoostConfirmUI/Win/Buttons/Close");
                    game.WaitForScene(SceneNames.BAM_GAME);
                    break;
            }
        }

        // The lower bound of 3 also proves that the refused, skipped and finished cases were all
        // reached; the upper one keeps offers to a quarter of the 80 taps at most.
        Assert.InRange(offers, 3, 20);
    }

    // Taps the tree on a fresh visit: true when it offers the booster, else the round has loaded and the hill is visited again.
    private static bool TapTree(TestGame game)
    {
        // An offer that ended in a round leaves the game in that scene, so the hill has to be
        // visited again before its tree can be tapped.
        if (game.Scene != SceneNames.BAM_DONGSAN)
            game.OnHill();
        game.Tap(game.Find("World/Tree/Figure"));
        game.WaitUntil(() => game.Shown<ConfirmWin>() != null || game.Scene == SceneNames.BAM_GAME);
        // The offer is left open here; the caller has to answer it before tapping the tree again.
        if (game.Shown<ConfirmWin>() != null)
            return true;
        game.Go(SceneNames.BAM_DONGSAN);
        return false;
    }

    [Fact]
    public void After_the_ending_the_hill_shows_its_banner_and_happy_tree_plays_the_last_words_once_and_never_the_ticket()
    {
        // Settled does not mark CHUSEOK_ENDING as done, so the last words are still due on the
        // first visit although both ending flags are set.
        using var game = TestGame.AtHome(save =>
        {
            Hill.Settled(save);
            (save.bamData.ending_ready, save.bamData.ending_clear) = (true, true);
        });
        Assert.False(game.App.Root.Find("MAIN/UI/HUD/Left/ChuseokBtn")!.X > Measures.Left);

        // Home's quest list leads to the hill once the ending is seen.
        game.Tap("HUD/Bottom/Quest/QuestHeader");
        game.Tap("QuestDescWin/Win/More");
        game.Tap("QuestListUI/Win/Buttons/ChestnutHill");
        game.WaitForScene(SceneNames.BAM_DONGSAN);
        var director = game.HillDirector();
        Assert.Contains(game.ReadOn(), line => line.Contains("벽이 새요"));
        Assert.True(EventManager.Instance.IsDoneEvt(EventList.CHUSEOK_ENDING));
        Assert.True(director.endingBanner.IsShown);
        Assert.True(game.Find("World/Tree/HappyMark").IsShown);
        Assert.False(director.ticketBtn.Active);

        game.Tap(director.shop_nun.Child("Figure"));
        var shop = game.WaitFor<ShopUI_nun>();
        game.Wait(0.5);
        Assert.Equal((false, true), (shop.deco.Active, shop.deco_game.IsShown));
        Assert.DoesNotContain(shop.list, slot => slot.GetInfo()?.GetId() == 4100);
        Assert.False(director.shop_nun.Require<ShopObj_nun>().alert_mark.Active);

        // The first visit recorded the event, so this one must stay silent for the two seconds
        // allowed.
        director = game.OnHill();
        game.Wait(2);
        Assert.False(game.IsTalking());
    }
}
