/*
 * Follows an exploration from the button on the map through the walk and the reward to the rest
 * that comes after it. Whole trips go through Map.Open, taps and Proceed, while the reward and
 * meeting tests take the ExploreUI from Exploration, activate it and set its fields by hand. Luck
 * and meetings are random, so the tests read the outcome back, repeat walks or check ranges
 * instead of expecting one result. The state of a trip lives in the save's ExploreData, which the
 * button reads as well.
 */
using System.Globalization;

namespace Nubi.Game.Tests;

public sealed class ExploreTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(save =>
    {
        Story.At(QuestList.JOE_1)(save);
        save.nubi.idea = 40;
    });

    public void Dispose() => game.Dispose();

    private ExploreData Explore => game.Data.explore;

    [Fact]
    public void An_exploration_walks_brings_ideas_home_and_starts_the_rest()
    {
        Map.Open(game);
        game.Tap("ExploreBtn/Container");
        var explore = game.WaitFor<ExploreUI>();
        game.Proceed(() => explore.rewardBoard.Active);
        game.Step();

        // The amount is random, so it is read from the reward text and compared with what the save
        // gained on top of its 40 ideas.
        var total = int.Parse(explore.reward_tx.Text.Split("총 아이디어 : ")[1], CultureInfo.InvariantCulture);
        Assert.Equal(40 + total, game.Data.nubi.idea);
        Assert.Equal(ExploreState.CoolTime, Explore.state);
        Assert.Equal(ExploreData.COOL_TIME_SEC, Explore.GetLeftTimeSec(), tolerance: 1);
        Assert.False(explore.winFrame.Active);
        // Other log lines are filtered out, which leaves the order of the three phases to be
        // checked.
        Assert.Equal(["탐험", "보상", "쿨다운"], game.Logs.Where(line => line is "탐험" or "보상" or "쿨다운"));

        game.Tap("RewardBoard/Take");
        // The tap has already taken the reward, so this second call must not pay the ideas again.
        explore.HideReward();
        game.WaitForNo<ExploreUI>();
        Assert.Equal(40 + total, game.Data.nubi.idea);
        Assert.True(game.Find("ExploreBtn/Container/LeftSec").Active);
        Assert.False(game.Button().title_tx.Node.Active);
    }

    [Fact]
    public void The_ideas_follow_luck_and_friends()
    {
        var explore = game.Exploration();
        explore.Node.Active = true;
        // ShowReward is called without a walk here, so the place it reads has to be chosen by
        // hand.
        explore.currentPlace = explore.places[0];
        var seen = new HashSet<(bool, bool)>();
        // Meetings alternate and luck is left to chance; 400 rounds make it all but certain that
        // both kinds of luck turn up with and without a friend, which the count of 4 at the end
        // demands.
        for (var walk = 0; walk < 400; walk++)
        {
            var met = explore.currentPlace.meetEvt = walk % 2 == 0;
            var before = game.Data.nubi.idea;
            explore.ShowReward();
            var amount = game.Data.nubi.idea - before;
            var text = explore.reward_tx.Text;
            var lucky = text.Contains("(대성공!)");
            seen.Add((met, lucky));

            Assert.EndsWith($"\n\n총 아이디어 : {amount}", text);
            Assert.Equal(met, text.Contains("\n[친구 보너스 : 아이디어 +50]"));
            // The plain range is 40 to 89 and luck doubles it to 80 to 178. A meeting adds 100 to
            // an unlucky walk and 150 to a lucky one, so 40 becomes 140 and 80 becomes 230.
            var (low, high) = (met, lucky) switch
            {
                (true, true) => (230, 328),
                (true, false) => (140, 189),
                (false, true) => (80, 178),
                _ => (40, 89),
            };
            Assert.InRange(amount, low, high);
        }

        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void A_meeting_stops_the_game_clock_until_its_talk_is_over()
    {
        var explore = game.Exploration();
        explore.Node.Active = true;
        explore.winFrame.Active = true;
        var place = explore.places[1];
        place.dialogueTxt = "reward_webtoon";
        // A meeting is random, so the place is hidden and shown again until one happens. The limit
        // of 60 turns bad luck or a broken meeting into a failure instead of an endless loop.
        for (var walk = 0; !place.meetEvt; walk++)
        {
            Assert.True(walk < 60, "no meeting in 60 walks");
            place.Hide();
            place.Show();
            game.Wait(ExplorePlace.WALK_SEC + 0.05);
        }

        var clock = game.App.Clock;
        // Three seconds of waiting must leave the game clock at this time, since the meeting holds
        // TimeScale at 0.
        var stood = clock.Time;
        game.Wait(3);
        Assert.Equal((0f, stood, 1), (clock.TimeScale, clock.Time, game.Data.nubi.meet_friend_1));
        Assert.True(place.friend.Active);

        game.ReadOn();
        Assert.Equal(1f, clock.TimeScale);
        // The talk interrupts the walk and does not end it, so the place finishes only after a
        // further walking time.
        Assert.False(place.isFinished);
        game.Wait(ExplorePlace.WALK_SEC + 0.05);
        Assert.True(place.isFinished);
    }

    [Fact]
    public void The_rest_ends_by_the_device_clock_and_a_press_before_does_nothing()
    {
        Explore.BeginCoolTime();
        Map.Open(game);
        game.Wait(1.1);
        Assert.StartsWith("2시간 59분", game.TextOf("ExploreBtn/Container/LeftSec"));
        game.Tap("ExploreBtn/Container");
        Assert.Equal("Explore : CoolTime", game.Logs[^1]);
        Assert.Null(game.Shown<ExploreUI>());

        // Only the device calendar jumps ahead by the whole rest; the short wait then gives the
        // button time to notice.
        game.Device.Calendar.Advance(TimeSpan.FromSeconds(ExploreData.COOL_TIME_SEC));
        game.Wait(1.1);
        Assert.Equal(ExploreState.Ready, Explore.state);
        Assert.True(game.Button().title_tx.Node.Active);
        Assert.False(game.Button().leftSec_tx.Node.Active);
    }

    [Theory]
    [InlineData(ExploreState.Start_Dialogue)]
    [InlineData(ExploreState.Explore)]
    [InlineData(ExploreState.Reward)]
    public void An_exploration_cut_off_by_quitting_leaves_the_button_ready(ExploreState cut)
    {
        // The save claims a trip is under way although no trip is running, and the button must
        // still start a new one.
        Explore.state = cut;
        Map.Open(game);
        game.Tap("ExploreBtn/Container");
        game.WaitFor<ExploreUI>();
    }

    [Fact]
    public void While_the_devil_is_away_she_walks_alone_and_nobody_talks()
    {
        // Once this event is done the devil no longer appears at the place.
        game.Manager<EventManager>().DoneEvt(EventList.END_POWER_OUTAGE);
        Map.Open(game);
        game.Tap("ExploreBtn/Container");
        var explore = game.WaitFor<ExploreUI>();
        game.Proceed(() => explore.rewardBoard.Active);
        Assert.False(explore.currentPlace!.devil.Active);
        // A talk that is looked up but missing would leave its key among the errors, so this shows
        // that neither kind was asked for.
        Assert.DoesNotContain(game.Device.Errors, line => line.Contains("explore_nubi_") || line.Contains("explore_end"));
    }

    [Fact]
    public void Exploring_waits_for_the_dog_chapter()
    {
        // This test needs another point of the story, so it starts and disposes a second game
        // beside the shared one.
        using var early = TestGame.AtHome(Story.At(QuestList.GIFT_DOG));
        Map.Open(early);
        Assert.False(early.Button().container.Active);
    }
}
