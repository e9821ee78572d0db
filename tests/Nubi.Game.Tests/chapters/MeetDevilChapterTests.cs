/*
 * Plays the MEET_DEVIL chapter through the screen and checks it against the steps stored in
 * processList and the event flags. The first test runs it whole: a design is handed over, painted,
 * the devil bursts in, shrinks, and a second painting ends the quest. The other two start from
 * saves with the early steps filled in, to reach a restart inside his entrance and a contract
 * painted too early. Talks must be read to their end before steps or flags are checked, since
 * those are recorded as the talks finish.
 */
namespace Nubi.Game.Tests;

public sealed class MeetDevilChapterTests
{
    private const string BigDevil = "World/Main/DevilBig/devil_big", SmallDevil = "World/Main/Devil";

    [Fact]
    public void The_spam_heart_brings_the_devil_whose_suit_runs_out_on_the_way_to_the_contract()
    {
        using var game = TestGame.AtHome(Story.At(QuestList.MEET_DEVIL));
        var chapter = (Quest_meetDevil)game.Manager<QuestManager>().GetInfo(QuestList.MEET_DEVIL)!;
        game.Wait(1.1);
        Assert.Contains(game.ReadOn(), line => line.Contains("인기짱"));
        game.Choose("칠해 본다");
        game.ReadOn();
        Assert.True(chapter.tutorialCR.IsInInventory());
        Assert.Equal([0], chapter.data.processList);

        // Taken before design 1000 is painted, so the later comparison shows that this painting
        // pays nothing.
        var gold = game.Data.gold;
        // The callback runs once the board has loaded and before any painting. Closing the
        // tutorial window there is what leads to step 1.
        Painting.FromTheDesk(game, 1000, onTheBoard: _ =>
        {
            game.Tap(game.WaitFor<ColoringTutorialWin>().closeBtn!);
            game.WaitUntil(() => chapter.IsDoneProcess(1));
        });

        Assert.Contains(game.ReadOn(), line => line.Contains("폭발"));
        // The next talk starts by itself after the outburst, so the test waits for it before
        // reading.
        game.WaitUntil(() => game.IsTalking(), patience: 5);
        Assert.Contains(game.ReadOn(), line => line.Contains("택배"));
        Assert.Contains(game.ReadOn(), line => line.Contains("가장 소중한 것"));
        Assert.Contains(EventList.SHOW_DEVIL, game.Data.events);

        // Coming home from the painting asks for him twice: he bursts out once, and the quest moves on once.
        Assert.Single(game.Sounds, clip => clip == "Sounds/bang");
        Assert.Equal(4, chapter.GetProcessCnt());
        Assert.Equal(gold, game.Data.gold);
        Assert.True(game.Shows(BigDevil));

        game.Tap(BigDevil);
        Assert.Contains(game.ReadOn(), line => line.Contains("서명 대신"));
        game.Tap(game.WaitFor<GetSketchWin>().closeBtn!);
        Assert.True(chapter.targetCR2.IsInInventory());
        Assert.True(game.Shows(Chapter.DeskBadge));

        game.Tap(Chapter.Desk);
        Assert.Contains(game.ReadOn(), line => line.Contains("대여 시간"));
        Assert.Contains(game.ReadOn(), line => line.Contains("푸딩"));
        Assert.Contains(EventList.DEVIL_MINI, game.Data.events);
        Assert.True(game.Shows(SmallDevil));
        Assert.False(game.Shows("World/Main/DevilBig"));
        Assert.Equal(6, chapter.GetProcessCnt());

        Painting.FromTheDesk(game, 2000);
        Assert.Equal(QuestState.DONE, chapter.GetState());
        Assert.Equal(QuestList.GIFT_DOG, game.Manager<QuestManager>().GetCurrentQuest()!.id);
    }

    [Fact]
    public void A_restart_during_his_entrance_plays_it_again_on_coming_home()
    {
        using var game = TestGame.AtHome(save =>
        {
            Story.At(QuestList.MEET_DEVIL)(save);
            // Steps 0 to 2 without SHOW_DEVIL put the save just before his entrance. Step 3 and
            // the flag come only after the outburst and the two talks behind it, so a restart in
            // between leaves neither.
            save.quest[QuestList.MEET_DEVIL].processList = [0, 1, 2];
        });
        Assert.Contains(game.ReadOn(), line => line.Contains("폭발"));
        // Brings up a line of the following talk without reading on, so the restart falls inside
        // the entrance.
        game.ShowLine();
        game.Restart().EnterHome();

        Assert.DoesNotContain(EventList.SHOW_DEVIL, game.Data.events);
        Assert.Contains(game.ReadOn(), line => line.Contains("폭발"));
        game.WaitUntil(() => game.IsTalking(), patience: 5);
        game.ReadOn();
        game.ReadOn();
        Assert.Contains(EventList.SHOW_DEVIL, game.Data.events);
        Assert.Equal([0, 1, 2, 3], game.Data.quest[QuestList.MEET_DEVIL].processList);
    }

    [Fact]
    public void A_contract_finished_before_he_shrinks_waits_for_the_shrinking_to_end_the_chapter()
    {
        using var game = TestGame.AtHome(save =>
        {
            Story.At(QuestList.MEET_DEVIL)(save);
            save.quest[QuestList.MEET_DEVIL].processList = [0, 1, 2, 3, 4];
            save.events.Add(EventList.SHOW_DEVIL);
        });
        var chapter = (Quest_meetDevil)game.Manager<QuestManager>().GetInfo(QuestList.MEET_DEVIL)!;
        // Marks the contract's design as painted in the running game; the restart then lets the
        // chapter find it on coming home.
        Studio.Own(2000, CRState.DONE);
        game.Restart().EnterHome();
        game.WaitUntil(() => chapter.IsDoneProcess(6));
        // Step 6 is recorded ahead of the shrinking, so the quest must stay at Start. Tapping the
        // big devil and reading both talks supplies what is missing and ends it.
        Assert.Equal(QuestState.Start, chapter.GetState());

        game.Tap(BigDevil);
        game.ReadOn();
        game.ReadOn();
        Assert.Equal(QuestState.DONE, chapter.GetState());
        Assert.Equal(QuestList.GIFT_DOG, game.Manager<QuestManager>().GetCurrentQuest()!.id);
    }
}
