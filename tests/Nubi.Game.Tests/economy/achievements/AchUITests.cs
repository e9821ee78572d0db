/*
 * Plays through the achievement window from the home scene: the alert mark on the button,
 * collecting a reward, and the masked text of hidden achievements. The constructor swaps in two
 * definitions with matching records, one plain with a goal of 1 and one hidden with a goal of 3.
 * Tests then report events to AchManager, open the window through the menu button and read its
 * slots. Rewards pass through a RewardWin, and the gold arrives when that window is collected.
 */
namespace Nubi.Game.Tests;

public sealed class AchUITests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(save =>
    {
        save.quest.Add(new QuestData { id = QuestList.FREE_SKETCH + 1, state = QuestState.Start });
        save.events.Add(EventList.OPEN_ACH);
    });

    private readonly AchData plain = new() { infoId = 1 }, secret = new() { infoId = 2 };

    public AchUITests()
    {
        AchManager.Instance.infos =
        [
            new AchInfo { id = 1, condition = AchCondition.GO_HELL_MARKET, rewards = [RewardInfo.GET_COIN(500)] },
            new AchInfo { id = 2, condition = AchCondition.SKETCH_BUY, maxCnt = 3, isHidden = true, rewards = [new RewardInfo(RewardType.CASH, 7, null)] },
        ];
        game.Data.achData = [plain, secret];
        game.Wait(2.5);
    }

    /// <summary>
    /// Looked up again at each read, so it shows the current interface; it throws if no AchStateUI
    /// is present.
    /// </summary>
    private Node Alert => game.App.Root.GetBelow<AchStateUI>()!.alert_mark;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_reached_achievement_lights_the_button_and_a_double_press_or_the_back_key_collects_it_once()
    {
        Assert.False(Alert.Active);
        AchManager.Instance.SendEvent(AchCondition.GO_HELL_MARKET);
        game.Wait(0.6);
        Assert.True(Alert.Active);

        var window = Open();
        // The counter shows collected achievements, not reached ones: the plain one is ready here
        // and still counts as 0. It becomes 1 once the reward has been taken.
        Assert.Equal("0 / 2", window.cntTab0_tx.Text);
        var slot = (AchSlotUI)window.list[0];
        Assert.Equal("(1 / 1)", slot.sub_tx.Text);
        game.Tap(slot.readyToRewardBtn);
        game.Wait(0.15);
        // A second press and the back key both arrive while the first tap is still being handled.
        // The wait further down gives a surplus RewardWin time to appear before they are counted.
        slot.OnClickReward();
        game.Press(Key.Back);
        game.WaitFor<RewardWin>();
        game.Wait(0.5);
        Assert.Single(game.App.Root.GetAllBelow<RewardWin>());

        var reward = game.Shown<RewardWin>()!;
        game.Tap("Messages/RewardWin/Win/GetReward");
        // Collects again straight after the tap. A second payment would show as 1000 gold instead
        // of 500.
        reward.OnClickGetReward();
        game.WaitForNo<RewardWin>();
        Assert.Equal((500, AchState.DONE), (game.Data.gold, plain.state));
        Assert.Equal("1 / 2", window.cntTab0_tx.Text);
        Assert.False(((AchSlotUI)window.list[0]).readyToRewardBtn.Node.Active);

        // The record is already DONE, so asking for its reward again must open no window.
        plain.GetReward();
        game.Wait(0.6);
        Assert.False(Alert.Active);
        Assert.Null(game.Shown<RewardWin>());
    }

    [Fact]
    public void A_hidden_achievement_keeps_its_text_until_it_is_reached()
    {
        var slot = (AchSlotUI)Open().list[1];
        Assert.Equal(("?????", "(0 / 3)"), (slot.msg_tx.Text, slot.sub_tx.Text));
        Assert.Equal("x7", slot.rewards_amount_tx.Text);

        // A single ADD of 3 reaches the goal of 3 at once. The window is then reopened, and the
        // slot is taken from the new one.
        AchManager.Instance.SendEvent(AchCondition.SKETCH_BUY, new AchParam(AchParamType.ADD, 3));
        game.Tap("Messages/AchUI/Win/Close");
        game.WaitForNo<AchUI>();
        slot = (AchSlotUI)Open().list[1];
        // The text comes from the content's achievement 2 and so speaks of five designs, although
        // the goal set in this test is 3.
        Assert.Equal("눕고 싶은 마음 참고 도안 다섯 장 칠하기", slot.msg_tx.Text);
    }

    private AchUI Open()
    {
        game.Tap("Top/Menu/AchBtn/AchBtn");
        return game.WaitFor<AchUI>();
    }
}
