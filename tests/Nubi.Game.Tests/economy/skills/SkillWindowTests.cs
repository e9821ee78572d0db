/*
 * Checks buying and upgrading in the skills window by level, price and balance. A press on a
 * button charges the skill's currency and raises its level, after which the window offers the next
 * button: Buy, Upgrade or Max. The pauses between presses matter, since a press too soon after
 * another is ignored. The save's 12 cash covers the booster's 10 but not its next level at 50, so
 * tests that go further set more. The descriptions are read from the model with no window open.
 */
namespace Nubi.Game.Tests;

public sealed class SkillWindowTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(save => (save.gold, save.cash) = (1000, 12));

    // The booster's purchase is told in a dialogue, which these tests of the window skip.
    public SkillWindowTests() => QuietLines.Use("skill_duk");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Works only while the window is open, and finds hidden parts too, so that they can be
    /// asserted inactive.
    /// </summary>
    private Node Part(string path) => game.Shown<SkillUI>()!.Node.Find(path)!;

    private static SkillModel Assist => SkillManager.Instance.GetSkill(SkillName.ASSISTER);

    private static SkillModel Booster => SkillManager.Instance.GetSkill(SkillName.BOOSTER);

    [Fact]
    public void A_fresh_record_offers_both_skills_and_buying_one_shows_its_next_level()
    {
        SkillUI.SHOW();
        game.Wait(0.6);
        Assert.Equal("Lv.-", game.TextOf("SkillUI/Win/ASSISTER/LvChip/Lv"));
        Assert.Equal("Lv.-", game.TextOf("SkillUI/Win/BOOSTER/LvChip/Lv"));
        Assert.Equal("0", game.TextOf("SkillUI/Win/ASSISTER/Btn/Price/Text"));
        Assert.Equal("10", game.TextOf("SkillUI/Win/BOOSTER/Btn/Price/Text"));
        Assert.Same(ShopManager.Instance.coin_spr, game.Find("SkillUI/Win/ASSISTER/Btn/Price/CurrencyIcon").Require<Image>().Sprite);
        Assert.Same(ShopManager.Instance.cash_spr, game.Find("SkillUI/Win/BOOSTER/Btn/Price/CurrencyIcon").Require<Image>().Sprite);

        game.Tap("SkillUI/Win/ASSISTER/Btn/Buy");
        game.Wait(0.5);
        Assert.Equal((1, SkillState.Ready), (Assist.level, Assist.data.state));
        // The assistant's first level costs 0 coins, so both balances stay as they were although
        // the level rises.
        Assert.Equal((1000, 12), (game.Data.gold, game.Data.cash));
        Assert.Equal("Lv.1", game.TextOf("SkillUI/Win/ASSISTER/LvChip/Lv"));
        Assert.True(game.Find("SkillUI/Win/ASSISTER/Btn/Upgrade").Active);
        Assert.Equal("10", game.TextOf("SkillUI/Win/ASSISTER/Btn/Price/Text"));
        // Buying one skill leaves a record for each of the two.
        Assert.Equal(2, game.Data.skills.Count);
    }

    [Fact]
    public void A_double_click_buys_once_even_where_the_upgrade_comes_up_under_the_pointer()
    {
        // 60 pays for the purchase at 10 and the upgrade at 50, so a second press that got through
        // would show as level 2 and 0 cash, not be hidden by a short balance.
        game.Data.cash = 60;
        SkillUI.SHOW();
        game.Wait(0.6);
        game.Tap("SkillUI/Win/BOOSTER/Btn/Buy");
        // Long enough for Upgrade to take the place of Buy, yet short enough to count as the same
        // double click.
        game.Wait(0.15);
        game.Tap("SkillUI/Win/BOOSTER/Btn/Upgrade");
        game.Wait(0.5);
        Assert.Equal((1, 50), (Booster.level, game.Data.cash));

        // A deliberate press upgrades; then a short balance refuses, however often, without going below zero.
        game.Tap("SkillUI/Win/BOOSTER/Btn/Upgrade");
        game.Wait(0.5);
        Assert.Equal((2, 0), (Booster.level, game.Data.cash));
        game.Tap("SkillUI/Win/BOOSTER/Btn/Upgrade");
        game.WaitFor<NotEnoughCashWin>();
        game.Press(Key.Back);
        game.WaitForNo<NotEnoughCashWin>();
        game.Wait(0.5);
        game.Tap("SkillUI/Win/BOOSTER/Btn/Upgrade");
        game.WaitFor<NotEnoughCashWin>();
        Assert.Equal((2, 0), (Booster.level, game.Data.cash));
    }

    [Fact]
    public void Esc_during_the_press_of_buy_pays_once()
    {
        SkillUI.SHOW();
        game.Wait(0.6);
        game.Tap("SkillUI/Win/BOOSTER/Btn/Buy");
        // The back key comes while the press is still playing out. 12 - 10 = 2 shows that the
        // purchase is neither lost nor charged twice.
        game.Press(Key.Back);
        game.Press(Key.Back);
        game.Wait(0.6);
        Assert.Equal((1, 2), (Booster.level, game.Data.cash));
    }

    [Fact]
    public void The_top_level_shows_the_max_button_without_a_price_and_refuses_to_go_further()
    {
        // Level 5 is the top, so the assistant at 4 has one step left and the booster none.
        game.Data.skills = [new SkillData { level = 4 }, new SkillData { level = 5 }];
        game.Data.cash = 1000;
        SkillUI.SHOW();
        game.Wait(0.6);
        Assert.True(Part("Win/BOOSTER/Btn/Max").Active);
        Assert.False(Part("Win/BOOSTER/Btn/Upgrade").Active);
        Assert.False(Part("Win/BOOSTER/Btn/Price").Active);
        // The window has no button for this, so the model is asked directly; it must refuse
        // without touching the 1000 cash.
        Assert.False(Booster.Upgrade());
        Assert.False(Booster.Buy());
        Assert.Equal((5, 1000), (Booster.level, game.Data.cash));

        game.Tap("SkillUI/Win/ASSISTER/Btn/Upgrade");
        game.Wait(0.5);
        // The step from 4 to 5 costs 250, hence 1000 - 250 = 750.
        Assert.Equal((5, 750), (Assist.level, game.Data.cash));
        Assert.True(game.Find("SkillUI/Win/ASSISTER/Btn/Max").Active);
        Assert.Equal("Lv.5", game.TextOf("SkillUI/Win/ASSISTER/LvChip/Lv"));
    }

    [Theory]
    [InlineData(SkillName.ASSISTER, 1, "(스피드0.1 / 지속시간30초 / 쿨타임10초)", "어시벌레 소환!")]
    [InlineData(SkillName.ASSISTER, 3, "(스피드1 / 지속시간80초 / 쿨타임30초)", "프로-어시벌레 소환!")]
    [InlineData(SkillName.ASSISTER, 5, "(스피드5 / 지속시간120초 / 쿨타임30초)", "킹-어시벌레님 납시요!")]
    [InlineData(SkillName.BOOSTER, 0, "(파워3 / 지속시간5초 / 쿨타임60초)", "더덕-파워!")]
    [InlineData(SkillName.BOOSTER, 5, "(파워5 / 지속시간15초 / 쿨타임30초)", "전설의 고대더덕-액기스파워!!!")]
    public void A_description_ends_in_the_values_of_the_current_level(SkillName name, int level, string values, string title)
    {
        var skill = SkillManager.Instance.GetSkill(name);
        // Written straight into the record, which shows that the text and title are worked out
        // from the level when read. Level 0 has both as well.
        skill.data.level = level;
        Assert.Equal(SkillStats.DESC[(int)name] + "\n" + values, skill.GetDesc());
        Assert.Equal(title, skill.title);
    }
}
