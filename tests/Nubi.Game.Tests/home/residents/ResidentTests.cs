/*
 * Follows the family and Mang through story flags, taps and time. The living room is loaded from a
 * save with chosen events, and its children are then read by node name for presence, face and
 * talk. Two tests run on the clock as well: Mom's fade, which records its event only at the end,
 * and the blinking, which is watched frame by frame.
 */
namespace Nubi.Game.Tests;

public sealed class ResidentTests
{
    /// <summary>
    /// Flags add up and do not replace each other. In the third row NO_MOM is still set, yet
    /// COMEBACK_MOM brings her home; in the fourth no flag speaks of Mom, so she is home with her
    /// normal face.
    /// </summary>
    [Theory]
    [InlineData(new int[0], true, false, false, false)]
    [InlineData(new[] { EventList.NO_MOM }, false, false, false, false)]
    [InlineData(new[] { EventList.NO_MOM, EventList.COMEBACK_MOM, EventList.HAPPY_MOM }, true, true, false, false)]
    [InlineData(new[] { EventList.HAPPY_DOG, EventList.HAPPY_JOE }, true, false, true, true)]
    public void The_family_shows_the_faces_and_the_presence_that_the_story_has_reached(
        int[] flags, bool momHome, bool momHappy, bool joeHappy, bool dogHappy)
    {
        using var game = TestGame.AtHome(save => save.events.AddRange(flags));
        game.Manager<RoomsManager>().ChangeRoom(RoomName.LIVING_ROOM);
        game.Step();
        var room = game.Manager<RoomsManager>().currentRoom!.Node;
        Assert.Equal(momHome, room.Child("2_Mom").Active);
        // The names are listed in the order of the expected values: Mom, then Joe, who is the node
        // 0_Cat, then the dog.
        Assert.Equal(
            [momHappy, joeHappy, dogHappy],
            new[] { "2_Mom", "0_Cat", "1_Dog" }.Select(name => room.Child(name).Require<FamilyMember>().happyFace.Active));
        Assert.All(new[] { "0_Cat", "1_Dog" }, name => Assert.NotEqual(
            room.Child(name).Require<FamilyMember>().happyFace.Active, room.Child(name).Require<FamilyMember>().normalFace.Active));
    }

    [Fact]
    public void Mom_fades_out_for_her_trip_and_a_chapter_that_cheers_the_dog_up_shows_it_at_once()
    {
        using var game = TestGame.AtHome();
        game.Manager<RoomsManager>().ChangeRoom(RoomName.LIVING_ROOM);
        game.Step();
        var mom = game.Find("2_Mom").Require<Mom>();
        mom.FadeOut();
        game.Wait(0.5);
        Assert.True(mom.Node.Active);
        Assert.DoesNotContain(EventList.NO_MOM, game.Data.events);
        // The two waits bracket the fade: at 0.5 seconds she is still there with nothing recorded,
        // and by 1.1 seconds she is hidden and NO_MOM is set.
        game.Wait(0.6);
        Assert.False(mom.Node.Active);
        // Her alpha is put back once the node is off, so she would not come back invisible when it
        // is activated again.
        Assert.Equal(1, mom.Node.Alpha);
        Assert.Contains(EventList.NO_MOM, game.Data.events);

        var dog = game.Find("1_Dog").Require<Dog>();
        EventManager.Instance.DoneEvt(EventList.HAPPY_DOG);
        // The face is read right after this call with no step between, so UpdateView has to apply
        // the recorded event at once.
        dog.UpdateView();
        Assert.True(dog.happyFace.Active && !dog.normalFace.Active);
    }

    [Theory]
    [InlineData(RoomName.LIVING_ROOM, "2_Mom/Figure/mom_body", "밥은?")]
    [InlineData(RoomName.LIVING_ROOM, "0_Cat/Figure/joe_body", "냥.")]
    [InlineData(RoomName.LIVING_ROOM, "1_Dog/Figure/dog_body", "멍!")]
    [InlineData(RoomName.MANG, "Mang/Figure/mang_body", "음...")]
    public void A_tap_on_a_resident_plays_their_own_talk(RoomName room, string path, string said)
    {
        using var game = TestGame.AtHome(Story.At(QuestList.WEBTOON_WORK_2));
        game.Manager<RoomsManager>().ChangeRoom(room);
        game.Tap(path);
        Assert.Contains(game.ReadOn(), line => line.Contains(said));
    }

    [Fact]
    public void Every_resident_blinks_now_and_then_and_never_shows_two_faces_at_once()
    {
        using var game = TestGame.AtHome();
        game.Manager<RoomsManager>().ChangeRoom(RoomName.LIVING_ROOM);
        var blinkers = game.Manager<RoomsManager>().currentRoom!.Node.GetAllBelow<Blinker>();
        Assert.Equal(3, blinkers.Count);
        var blinked = new HashSet<Blinker>();
        // This is eight seconds at sixty frames each, time enough for each of the three to blink
        // at least once.
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            game.Step();
            foreach (var blinker in blinkers)
            {
                // Unequal means that exactly one of the two is active, so a frame with both faces
                // or with none fails as well.
                Assert.NotEqual(blinker.face.Active, blinker.blink.Active);
                // The set keeps a blinker once however often it blinks, so a final count of three
                // means that all three did.
                if (blinker.blink.Active)
                    blinked.Add(blinker);
            }
        }

        Assert.Equal(3, blinked.Count);
    }
}
