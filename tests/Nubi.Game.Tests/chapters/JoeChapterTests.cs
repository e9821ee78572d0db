/*
 * Plays the three chapters around Joe the cat. In JOE_1 and JOE_2 the devil pitches a design,
 * judges the painting and sends the player to Joe in the living room, so one theory covers both.
 * JOE_3 is entered with its first three steps done and ends when Joe's toy is taken from the
 * reward window. The remaining tests interrupt a talk or a reward by a restart, or arrive home
 * with a step already done, and check that nothing is lost or given too early.
 */
namespace Nubi.Game.Tests;

public sealed class JoeChapterTests
{
    /// <summary>
    /// Each row holds the quest, a word from the pitch, one from the verdict, one from the giving,
    /// and the quest that has to follow.
    /// </summary>
    public static TheoryData<int, string, string, string, int> Chapters => new()
    {
        { QuestList.JOE_1, "택배", "꽉 찬", "감싼", QuestList.WEBTOON_WORK },
        { QuestList.JOE_2, "붕어빵", "가짜 생선", "무릎", QuestList.WEBTOON_WORK_2 },
    };

    [Theory]
    [MemberData(nameof(Chapters))]
    public void The_devil_hands_out_a_cruelty_gloats_over_it_and_joe_takes_it_in_the_living_room(
        int chapter, string pitch, string verdict, string giving, int next)
    {
        using var game = TestGame.AtHome(Requests.At(chapter));
        EndingVideo.Install(game);
        var quest = game.Manager<QuestManager>().GetInfo(chapter)!;
        Assert.True(game.Shows(Requests.DevilBadge));

        game.Tap(Requests.Devil);
        Assert.Contains(game.ReadOn(), line => line.Contains(pitch));
        Requests.PaintHandedDesign(game);
        // Step 0 comes from the pitch and step 1 from the painted design; the devil's badge is
        // then lit again for the verdict.
        Assert.Equal([0, 1], quest.data.processList);
        Assert.True(game.Shows(Requests.DevilBadge));

        game.Tap(Requests.Devil);
        Assert.Contains(game.ReadOn(), line => line.Contains(verdict));
        Assert.True(game.Shows(Chapter.DoorBadge));
        Chapter.GoTo(game, RoomName.LIVING_ROOM);
        Assert.True(game.Shows(Requests.JoeBadge));
        game.Tap(Requests.Joe);
        Assert.Contains(game.ReadOn(), line => line.Contains(giving));

        Assert.Equal(QuestState.DONE, quest.GetState());
        Assert.Equal(next, game.Manager<QuestManager>().GetCurrentQuest()!.id);
    }

    [Fact]
    public void The_prank_phone_brings_mom_home_and_joe_parts_with_his_yarn_ball()
    {
        using var game = TestGame.AtHome(Requests.At(QuestList.JOE_3, 0, 1, 2));
        Chapter.GoTo(game, RoomName.LIVING_ROOM);
        // Mom must be absent first, or finding her at the end would prove nothing.
        Assert.False(game.Shows("2_Mom"));

        game.Tap(Requests.Joe);
        var lines = game.ReadOn();
        Assert.Contains("야옹.", lines);
        Assert.Contains(lines, line => line.Contains("두 번째 독자"));
        game.WaitFor<RewardWin>();
        // The events, the toy and the next quest are checked after this tap, since a reward left
        // in its window does not count.
        game.Tap("RewardWin/Win/GetReward");
        game.WaitForNo<RewardWin>();

        Assert.Contains(EventList.COMEBACK_MOM, game.Data.events);
        Assert.Contains(EventList.HAPPY_JOE, game.Data.events);
        Assert.True(game.Shows("2_Mom"));
        Assert.True(game.Shows("0_Cat/Figure/Face/Happy"));
        Assert.Contains(game.Manager<InventoryManager>().GetInventory(InventoryNames.MAIN).GetDatas(), item => item.info_id == 132);
        Assert.Equal(QuestList.WEBTOON_WORK_3, game.Manager<QuestManager>().GetCurrentQuest()!.id);
    }

    [Fact]
    public void Joe_hands_his_toy_over_again_when_the_game_was_closed_before_it_was_taken()
    {
        using var game = TestGame.AtHome(Requests.At(QuestList.JOE_3, 0, 1, 2));
        Chapter.GoTo(game, RoomName.LIVING_ROOM);
        game.Tap(Requests.Joe);
        game.ReadOn();
        game.WaitFor<RewardWin>();
        // The talk is over but the toy not taken, so the restart has to leave the step list at 0
        // to 2 and the event for mom's return unset.
        game.Restart().EnterHome();

        Assert.Equal([0, 1, 2], game.Manager<QuestManager>().GetInfo(QuestList.JOE_3)!.data.processList);
        Assert.DoesNotContain(EventList.COMEBACK_MOM, game.Data.events);
        Chapter.GoTo(game, RoomName.LIVING_ROOM);
        game.Tap(Requests.Joe);
        Assert.Contains("야옹.", game.ReadOn());
        game.WaitFor<RewardWin>();
    }

    [Fact]
    public void The_box_found_finished_on_coming_home_counts_as_painted()
    {
        using var game = TestGame.AtHome(Requests.At(QuestList.JOE_1, 0));
        // The design is put in as finished while the quest knows just step 0. The arrival in the
        // main scene makes the chapter look again and add step 1.
        Studio.Own(2003, CRState.DONE);
        game.Go(SceneNames.MAIN);
        Assert.Equal([0, 1], game.Manager<QuestManager>().GetInfo(QuestList.JOE_1)!.data.processList);
    }

    [Fact]
    public void A_pitch_cut_short_hands_out_nothing_and_plays_again_after_a_restart()
    {
        using var game = TestGame.AtHome(Requests.At(QuestList.JOE_2));
        game.Tap(Requests.Devil);
        // The pitch is on screen but not read through. The step and design 2004 come at its end,
        // so after the restart neither may be there.
        game.ShowLine();
        game.Restart().EnterHome();

        var quest = game.Manager<QuestManager>().GetInfo(QuestList.JOE_2)!;
        Assert.Empty(quest.data.processList);
        Assert.DoesNotContain(Studio.Coloring.GetDatas(), item => item.info_id == 2004);
        game.Tap(Requests.Devil);
        Assert.Contains(game.ReadOn(), line => line.Contains("붕어빵"));
        game.WaitFor<GetSketchWin>();
        Assert.Equal([0], quest.data.processList);
        Assert.Contains(Studio.Coloring.GetDatas(), item => item.info_id == 2004);
    }

    [Fact]
    public void Coming_home_with_the_verdict_given_lights_the_door_to_joe()
    {
        using var game = TestGame.AtHome(Requests.At(QuestList.JOE_2, 0, 1, 2));
        // The badge is not looked for at once: time passes after the arrival before the door has
        // to be marked.
        game.Wait(1.1);
        Assert.True(game.Shows(Chapter.DoorBadge));
        Chapter.GoTo(game, RoomName.LIVING_ROOM);
        Assert.True(game.Shows(Requests.JoeBadge));
        // Once she is in Joe's room the mark has moved to him and the door must not go on calling.
        Assert.False(game.Shows(Chapter.DoorBadge));
    }
}
