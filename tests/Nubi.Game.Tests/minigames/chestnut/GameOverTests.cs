/*
 * Covers what follows a chestnut round: the result window, its plain and doubled rewards, the
 * levels bought with experience and the ways back to the hill. EndWith sets a score and ends the
 * round, so no chestnuts need to be caught. The reward is paid when the window is left and not
 * when it opens, so the tests compare the save before and after that choice. Stored levels count
 * from zero and shown ones from one.
 */
namespace Nubi.Game.Tests;

public sealed class GameOverTests
{
    /// <summary>
    /// Starts from a round that may still be counting down. The score is written straight into the
    /// director, and the window must stay away for 1.9 seconds and then come within the next half
    /// second.
    /// </summary>
    private static GameOverUI EndWith(TestGame game, int score)
    {
        var director = game.Bams();
        game.WaitForPlay();
        director.score = score;
        director.GameOver();
        game.Wait(1.9);
        Assert.Null(game.Shown<GameOverUI>());
        return game.WaitFor<GameOverUI>(0.5);
    }

    [Fact]
    public void The_window_shows_the_score_marks_a_beaten_best_and_spends_a_booster()
    {
        using var game = Round.Start(save => (save.bamData.bestScore, save.bamData.booster, save.bamData.exp) = (50, 1, 10));
        game.Data.bamData.SetBestToday(20);
        var window = EndWith(game, 30);

        Assert.Equal("30", window.score_tx.Text);
        Assert.True(window.newBestToday_mark.Active);
        Assert.False(window.newBest_mark.Active);
        // 30 beats today's 20 but not the overall 50, and the one booster is used up.
        Assert.Equal((30, 50, 0), (game.Data.bamData.GetBestToday(), game.Data.bamData.bestScore, game.Data.bamData.booster));
        // The bar still shows 10 of 30 because the round's experience is not added yet; 20 more
        // are needed, and the video would turn 30 into 60.
        Assert.Equal(("레벨 2까지 20 필요", "+30", "+60"), (window.left_tx.Text, window.normal_tx.Text, window.double_tx.Text));
        Assert.True(window.ad_btn.Active);
        Assert.Equal(("밤따기 LV.1", "10/30"), (window.bambar.lvTxt.Text, window.bambar.expTxt!.Text));
    }

    [Fact]
    public void A_score_equal_to_todays_best_is_no_new_best_and_keeps_the_stamp_and_nothing_scored_offers_no_video()
    {
        using var game = Round.Start();
        game.Data.bamData.SetBestToday(0);
        var stamp = game.Data.bamData.bestScoreToday_timestamp;
        // Lets the clock move on, so that a stamp written again at the end would differ from the
        // one kept above.
        game.Wait(1);
        var window = EndWith(game, 0);
        Assert.False(window.newBestToday_mark.Active || window.newBest_mark.Active);
        Assert.Equal(stamp, game.Data.bamData.bestScoreToday_timestamp);
        Assert.False(window.ad_btn.Active);
        // With no video to offer, the plain button stands alone in the middle.
        Assert.Equal(0, game.Find("GameOverUI/Win/Plain/Normal").WorldPosition.X, 1);
    }

    // The video's end, and what it pays in chestnuts and in experience.
    [Theory]
    [InlineData(ShowResult.Finished, 80, 2, 18)]
    [InlineData(ShowResult.Failed, 40, 1, 10)]
    public void The_video_pays_double_and_a_failed_one_the_plain_reward(ShowResult result, int pay, int lv, int exp)
    {
        using var game = Round.Start();
        var video = EndingVideo.Install(game);
        var window = EndWith(game, 40);
        video.Result = result;
        game.Tap("GameOverUI/Win/Double/Ad");
        if (result == ShowResult.Finished)
        {
            var message = game.WaitFor<MessageWin>();
            Assert.Equal("밤송이, 경험치 +80증가!", message.msgTx!.Text);
            // The result window waits behind the message; only closing the message leads on to the
            // hill.
            Assert.False(window.IsClosing);
            game.Tap("MessageWin/Win/Close");
        }

        game.WaitForScene(SceneNames.BAM_DONGSAN);
        Assert.Equal(pay, ShopManager.GetCurrencyItemCnt(CurrencyItemList.CHESTNUT));
        Assert.Equal((lv, exp), (game.Data.bamData.lv, game.Data.bamData.exp));
    }

    [Fact]
    public void A_skipped_video_pays_nothing_and_the_back_key_then_takes_the_plain_reward_once()
    {
        using var game = Round.Start();
        var video = EndingVideo.Install(game);
        EndWith(game, 12);
        video.Result = ShowResult.Skipped;
        game.Tap("GameOverUI/Win/Double/Ad");
        game.Wait(1);
        Assert.NotNull(game.Shown<GameOverUI>());
        Assert.Equal(0, ShopManager.GetCurrencyItemCnt(CurrencyItemList.CHESTNUT));

        // A skipped video leaves the window open and the reward unpaid. Two presses follow, and 12
        // must be paid once, not twice.
        game.Press(Key.Back);
        game.Press(Key.Back);
        game.WaitForScene(SceneNames.BAM_DONGSAN);
        Assert.Equal((12, 12), (ShopManager.GetCurrencyItemCnt(CurrencyItemList.CHESTNUT), game.Data.bamData.exp));
    }

    [Fact]
    public void Experience_past_several_levels_raises_them_all_at_once()
    {
        using var game = Round.Start();
        // 70 pays for two levels, 30 and 32, and 8 are left over.
        BamGame.AddExp(70);
        Assert.Equal((2, 8, true), (game.Data.bamData.lv, game.Data.bamData.exp, game.Data.bamData.lvUp));

        var window = BamLvUp.SHOW();
        // The stored level is 2, and the title shows it as 3.
        Assert.Equal("3", window.title_tx.Text);
        game.Tap("BamLvUp/Win/Close");
        game.WaitForNo<BamLvUp>();
    }

    // The chestnut level shown, whether an item that needs level 3 is limited.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_level_limited_item_waits_for_its_chestnut_level(int lv, bool limited)
    {
        using var game = TestGame.AtHome(save => save.bamData.lv = lv);
        var item = (ItemInfo_bamLv)ItemManager.Instance.GetInfo(4005)!;
        Assert.Equal(3, item.bamLvLimit);
        Assert.Equal(limited, item.IsLimited());
        Assert.Equal(("필요 레벨 3", "밤따기 레벨 3이(가) 필요해요!"), (item.GetLimitStr_short(), item.GetLimitStr_full()));
        Assert.Equal(9999, ((IStackable)ItemManager.Instance.GetInfo(CurrencyItemList.CHESTNUT)!).GetStackMax());
    }

    [Fact]
    public void The_little_hill_at_home_offers_the_trip_and_goes_only_on_yes()
    {
        using var game = TestGame.AtHome(save =>
        {
            var item = new ItemData { info_id = 180, uid = "180-test" };
            save.inventory = [new(), new(), new(), new()];
            save.inventory[(int)InventoryNames.MAIN].items.Add(item);
            // The placed record points to the item by its uid, so both must carry the same one;
            // the same uid then names the node looked up below.
            save.interiors.Add(new InteriorData(RoomName.MAIN, item.uid) { equipped = true, pos = new Vector2(-300, -250) });
        });
        var hill = game.Manager<RoomsManager>().currentRoom!.obj_target.Child("180-test").Children[0];
        game.Tap(hill);
        Assert.Equal(BamGameInteriorObj.Question, game.WaitFor<ConfirmWin>().msgTx.Text);
        game.Tap("ConfirmWin/Win/Buttons/Close");
        game.WaitForNo<ConfirmWin>();
        game.Wait(1);
        Assert.Equal(SceneNames.MAIN, game.Scene);
        // Something at home may have begun a talk during the wait; it is read to the end so that
        // the next tap reaches the hill.
        if (game.IsTalking())
            game.ReadOn();

        game.Tap(hill);
        game.WaitFor<ConfirmWin>();
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        game.WaitForScene(SceneNames.BAM_DONGSAN);
    }
}
