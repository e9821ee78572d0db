/*
 * Plays the four MOM chapters by taps and checks the recorded steps, the items gained and the
 * quest that follows. In the first three the devil's talk leads to a design, painting it brings
 * step 1, he comments on the result, and a talk with Mom in the living room ends the quest. MOM_4
 * has no painting and ends with a gift from Mom instead. At prepares the save and Quest looks up
 * the chapter; MomAndOutagePlayTests uses both as well.
 */
namespace Nubi.Game.Tests;

public sealed class MomChapterTests
{
    public const string Devil = "World/Main/Devil", DevilBadge = "World/Main/Devil/Badge";
    public const string Mom = "2_Mom/Figure/mom_body", MomBadge = "2_Mom/Badge";

    /// <summary>A save at a chapter after Mom is home again, with the devil moved in.</summary>
    public static Action<GameData> At(int quest, params int[] steps) => save =>
    {
        Story.At(quest, steps)(save);
        // NO_MOM stays set beside COMEBACK_MOM: her return is a second flag, not the removal of
        // the first.
        save.events.AddRange([EventList.SHOW_DEVIL, EventList.DEVIL_MINI, EventList.NO_MOM, EventList.COMEBACK_MOM]);
    };

    public static QuestInfo Quest(TestGame game, int id) => game.Manager<QuestManager>().GetInfo(id)!;

    /// <summary>
    /// Both chapters take the same path, so the rows differ only in the answer chosen and in a word
    /// expected from the devil and from Mom.
    /// </summary>
    [Theory]
    [InlineData(QuestList.MOM_1, "양념부터 계산한다", "여덟 포기", "수저")]
    [InlineData(QuestList.MOM_3, "방석을 챙긴다", "파마", "초록색")]
    public void The_devil_hands_out_a_design_gloats_over_it_painted_and_it_goes_to_Mom_in_the_living_room(
        int id, string choice, string gloat, string mom)
    {
        using var game = TestGame.AtHome(At(id));
        var quest = Quest(game, id);
        Assert.True(game.Shows(DevilBadge));
        game.Tap(Devil);
        game.ReadOn();
        game.Choose(choice);
        Assert.Contains(game.ReadOn(), line => line.Contains("컴퓨터"));
        Assert.Equal([0], quest.data.processList);

        // This also completes the picture, comes home and collects the pay, so the devil can be
        // tapped straight afterwards.
        Painting.PaintTheGift(game);
        Assert.Equal([0, 1], quest.data.processList);
        Assert.True(game.Shows(DevilBadge));
        game.Tap(Devil);
        Assert.Contains(game.ReadOn(), line => line.Contains(gloat));
        Assert.True(game.Shows(Chapter.DoorBadge));

        Chapter.GoTo(game, RoomName.LIVING_ROOM);
        Assert.True(game.Shows(MomBadge));
        game.Tap(Mom);
        Assert.Contains(game.ReadOn(), line => line.Contains(mom));
        Assert.Equal(QuestState.DONE, quest.GetState());
        Assert.Equal(id + 1, game.Manager<QuestManager>().GetCurrentQuest()!.id);

        // The family dinner after the kimchi is where the game asks, once, to be rated.
        Assert.Equal(id == QuestList.MOM_1, game.Shown<LetsReview>() != null);
        if (id == QuestList.MOM_1)
        {
            game.Wait(0.5);
            game.Tap("LetsReview/Win/Buttons/Close");
            game.WaitForNo<LetsReview>();
        }
    }

    [Fact]
    public void The_bribe_of_puddings_comes_first_then_the_chair_is_painted_shown_off_and_Mom_naps_in_it()
    {
        using var game = TestGame.AtHome(At(QuestList.MOM_2));
        var quest = Quest(game, QuestList.MOM_2);
        var bag = game.Manager<InventoryManager>().GetInventory(InventoryNames.MAIN);
        game.Tap(Devil);
        game.ReadOn();
        game.Choose("일단 받는다");
        game.ReadOn();

        // The design waits behind the puddings, and the step for them both.
        game.WaitFor<RewardWin>();
        Assert.Null(game.Shown<GetSketchWin>());
        // Reading the talk to its end is not enough for step 0: with the reward window still open
        // the list is empty. Step 0 is first seen below, together with step 1, as [0, 1].
        Assert.Empty(quest.data.processList);
        game.Wait(0.5);
        game.Tap("RewardWin/Win/GetReward");
        Assert.Equal(3, bag.GetItemCount(803));
        // PaintTheGift begins by waiting for the sketch window, so it also proves that the design
        // appears once the puddings are taken.
        Painting.PaintTheGift(game);
        Assert.Equal([0, 1], quest.data.processList);

        game.Tap(Devil);
        Assert.Contains(game.ReadOn(), line => line.Contains("두 시간"));
        Chapter.GoTo(game, RoomName.LIVING_ROOM);
        game.Tap(Mom);
        Assert.Contains(game.ReadOn(), line => line.Contains("굳은살"));
        Assert.Equal(QuestList.WEBTOON_WORK_6, game.Manager<QuestManager>().GetCurrentQuest()!.id);
    }

    [Fact]
    public void Thank_you_comes_out_on_the_third_try_and_the_toy_car_is_handed_over_even_after_a_restart_on_its_window()
    {
        using var game = TestGame.AtHome(At(QuestList.MOM_4));
        var quest = Quest(game, QuestList.MOM_4);
        game.Tap(Devil);
        game.ReadOn();
        game.Choose("편지로 하자고 한다");
        Assert.Contains(game.ReadOn(), line => line.Contains("엄마"));
        Assert.Equal([0], quest.data.processList);

        Chapter.GoTo(game, RoomName.LIVING_ROOM);
        game.Tap(Mom);
        var lines = game.ReadOn();
        // FindIndex gives the first line holding each word, or -1 if there is none.
        var tries = new[] { "고...", "고구마", "고마워" }.Select(word => lines.FindIndex(line => line.Contains(word))).ToList();
        // Requiring the first index to be at least 0 and the rest to rise also rules out a missing
        // word: 3, 5, 8 passes, while 3, -1, 8 fails at 3 < -1. A failure prints all the lines
        // read.
        Assert.True(tries[0] >= 0 && tries[0] < tries[1] && tries[1] < tries[2], string.Join(" / ", lines));
        Assert.Contains("너 말이다, 너.", lines);

        // Closing the game on the gift's window loses nothing: the talk comes again, and the gift with it.
        game.WaitFor<RewardWin>();
        game.Restart().EnterHome();
        // Mom's talk was read to its end before the restart, yet only step 0 is kept: her step is
        // not recorded while the gift is unclaimed.
        Assert.Equal([0], Quest(game, QuestList.MOM_4).data.processList);
        Chapter.GoTo(game, RoomName.LIVING_ROOM);
        game.Tap(Mom);
        game.ReadOn();
        game.WaitFor<RewardWin>();
        game.Wait(0.5);
        game.Tap("RewardWin/Win/GetReward");
        game.WaitForNo<RewardWin>();
        var bag = game.Manager<InventoryManager>().GetInventory(InventoryNames.MAIN);
        // Exactly one, although the gift's window was opened twice.
        Assert.Equal(1, bag.GetItemCount(130));
        Assert.Equal(QuestList.WEBTOON_WORK_8, game.Manager<QuestManager>().GetCurrentQuest()!.id);
    }
}
