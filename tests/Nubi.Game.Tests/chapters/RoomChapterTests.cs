/*
 * Plays the ROOM quest, the tour that follows the opening, by tapping what is marked. The first
 * test goes from the talk on coming home through Nubi, the desk and the family to the mail, which
 * ends the quest and starts MEET_DEVIL. The second restarts inside a talk to show that a step is
 * recorded only when its talk has been read to the end.
 */
namespace Nubi.Game.Tests;

public sealed class RoomChapterTests
{
    [Fact]
    public void The_tour_goes_by_the_marks_through_her_room_and_the_family_and_sends_her_back_for_the_mail()
    {
        using var game = TestGame.AtHome(Story.At(QuestList.ROOM));
        var room = (Quest_room)game.Manager<QuestManager>().GetInfo(QuestList.ROOM)!;
        Assert.Contains(game.ReadOn(), line => line.Contains("조회수는 4"));
        Assert.True(room.IsDoneProcess(0));
        Assert.True(game.Shows(Chapter.NubiBadge) && game.Shows(Chapter.DeskBadge));

        game.Tap(Chapter.Nubi);
        game.ReadOn();
        game.Tap(Chapter.Nubi);
        game.ReadOn();
        // Step 0 comes from the talk on coming home and step 1 from the first talk with Nubi; the
        // second talk adds none, so the count is 2.
        Assert.Equal(2, room.GetProcessCnt());
        Assert.False(game.Shows(Chapter.NubiBadge));

        game.Tap(Chapter.Desk);
        Assert.Contains(game.ReadOn(), line => line.Contains("프린터"));
        Assert.Contains(game.ReadOn(), line => line.Contains("거실"));
        Assert.True(game.Shows(Chapter.DoorBadge));

        // The map holds her to the living room until the family has been met.
        Chapter.GoTo(game, RoomName.LIVING_ROOM);
        Assert.True(game.Shows("1_Dog/Badge"));
        foreach (var (who, said) in new[] { ("2_Mom/Figure/mom_body", "곰탕"), ("1_Dog/Figure/dog_body", "산책"), ("0_Cat/Figure/joe_body", "태블릿") })
        {
            game.Tap(who);
            Assert.Contains(game.ReadOn(), line => line.Contains(said));
        }

        // Mom leaves the room by herself after the family's talks, and the talk about the mail is
        // read once she has gone.
        game.WaitUntil(() => !game.Shows("2_Mom"));
        Assert.Contains(game.ReadOn(), line => line.Contains("메일"));
        Assert.Equal(QuestState.DONE, room.GetState());
        Assert.Equal(QuestList.MEET_DEVIL, game.Manager<QuestManager>().GetCurrentQuest()!.id);
        Assert.Contains(EventList.NO_MOM, game.Data.events);
    }

    [Fact]
    public void A_talk_cut_short_marks_nothing_and_plays_again_after_a_restart()
    {
        using var game = TestGame.AtHome(Story.At(QuestList.ROOM));
        game.ReadOn();
        game.Tap(Chapter.Nubi);
        // Leaves the talk open on a line, so the restart cuts it short.
        game.ShowLine();
        game.Restart().EnterHome();

        var room = game.Manager<QuestManager>().GetInfo(QuestList.ROOM)!;
        Assert.Equal([0], room.data.processList);
        game.Tap(Chapter.Nubi);
        Assert.Contains(game.ReadOn(), line => line.Contains("연필"));
        Assert.Equal([0, 1], room.data.processList);
    }
}
