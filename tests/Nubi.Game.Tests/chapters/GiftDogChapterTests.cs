/*
 * Plays the gift for the dog: two toy designs are painted at the desk and paid for, the devil has
 * his say, and a tap on the dog in the living room leads to the walk and its bone. The chapter
 * counts as done when the bone is taken from the reward window, not when the talk ends. The first
 * test plays it through, the second restarts during the talk and again over the bone, and the
 * third puts in a toy that was finished before the arrival home.
 */
namespace Nubi.Game.Tests;

public sealed class GiftDogChapterTests
{
    private const string Devil = "World/Main/Devil", DevilBadge = "World/Main/Devil/Badge";
    private const string Dog = "1_Dog/Figure/dog_body", DogBadge = "1_Dog/Badge";

    [Fact]
    public void Two_wicked_toys_paid_as_usual_end_in_a_walk_and_the_dogs_best_bone()
    {
        using var game = TestGame.AtHome(save =>
        {
            Story.At(QuestList.GIFT_DOG)(save);
            save.events.AddRange([EventList.SHOW_DEVIL, EventList.DEVIL_MINI]);
        });
        var chapter = (Quest_giftDog)game.Manager<QuestManager>().GetInfo(QuestList.GIFT_DOG)!;
        Assert.Contains(game.ReadOn(), line => line.Contains("인기는 집에서부터"));
        // The two windows stand one over the other: the ball's on top.
        game.WaitFor<GetSketchWin>();
        // The last window in the tree is on top, so the order is turned round to close that one
        // first. AsEnumerable picks the LINQ Reverse, which leaves its source alone, and ToList
        // keeps the loop on a copy while windows go away.
        foreach (var window in game.App.Root.GetAllBelow<GetSketchWin>().AsEnumerable().Reverse().ToList())
        {
            game.Tap(window.closeBtn!);
            game.Wait(0.5);
        }
        Assert.True(chapter.targetCR1.IsInInventory() && chapter.targetCR2.IsInInventory());

        // The toys are painted against the order of their ids on purpose of the check below, which
        // shows that either may come first.
        foreach (var toy in new[] { 2002, 2001 })
        {
            var gold = game.Data.gold;
            Painting.FromTheDesk(game, toy);
            // The pay is taken by the ad button here, so the window is given longer to go away,
            // and a message has to be closed before the next toy.
            game.Tap(game.WaitFor<WebtoonRewardWin>(patience: 5).adChanceBtn);
            game.WaitForNo<WebtoonRewardWin>(patience: 15);
            game.Tap(game.WaitFor<MessageWin>().closeBtn!);
            game.WaitForNo<MessageWin>();
            Assert.True(game.Data.gold > gold);
        }

        // Steps are listed in the order they were done: toy 2002 came first and gave step 2, then
        // toy 2001 gave step 1.
        Assert.Equal([0, 2, 1], chapter.data.processList);
        Assert.True(game.Shows(DevilBadge));
        game.Tap(Devil);
        Assert.Contains(game.ReadOn(), line => line.Contains("이중 고문"));
        Assert.True(game.Shows(Chapter.DoorBadge));

        Chapter.GoTo(game, RoomName.LIVING_ROOM);
        Assert.True(game.Shows(DogBadge));
        game.Tap(Dog);
        var walk = game.ReadOn();
        Assert.Contains(walk, line => line.Contains("몇 달 만의 산책"));
        // The last line of the walk is compared whole, which shows that the talk was read to its
        // end before the bone is taken.
        Assert.Equal("...이게 아닌데.", walk[^1]);
        game.Tap("Messages/RewardWin/Win/GetReward");
        game.WaitForNo<RewardWin>();

        Assert.True(InventoryManager.Instance.GetInventory(InventoryNames.MAIN).HasItem(chapter.specialGift.id));
        Assert.Contains(EventList.HAPPY_DOG, game.Data.events);
        Assert.True(game.Shows("1_Dog/Figure/Face/Happy"));
        Assert.Equal(QuestState.DONE, chapter.GetState());
        Assert.Equal(QuestList.WEBTOON, game.Manager<QuestManager>().GetCurrentQuest()!.id);
    }

    [Fact]
    public void A_walk_cut_short_by_a_restart_in_the_talk_or_over_the_bone_gives_no_bone_and_is_walked_again()
    {
        using var game = TestGame.AtHome(save =>
        {
            Story.At(QuestList.GIFT_DOG)(save);
            // Steps 0 to 3 put the save just before the walk, so a count of four after a restart
            // means the walk was not recorded.
            save.quest[QuestList.GIFT_DOG].processList = [0, 1, 2, 3];
            save.events.AddRange([EventList.SHOW_DEVIL, EventList.DEVIL_MINI]);
        });
        Chapter.GoTo(game, RoomName.LIVING_ROOM);
        game.Tap(Dog);
        game.ShowLine();
        game.Restart().EnterHome();

        Assert.Equal(4, game.Data.quest[QuestList.GIFT_DOG].processList.Count);
        Assert.DoesNotContain(EventList.HAPPY_DOG, game.Data.events);
        Assert.False(InventoryManager.Instance.GetInventory(InventoryNames.MAIN).HasItem(131));
        Chapter.GoTo(game, RoomName.LIVING_ROOM);
        game.Tap(Dog);
        game.ReadOn();
        // This time the talk is read to its end and the bone is on offer but not taken; the
        // restart must still leave step count and inventory as they were.
        game.WaitFor<RewardWin>();
        game.Restart().EnterHome();

        Assert.Equal(4, game.Data.quest[QuestList.GIFT_DOG].processList.Count);
        Assert.False(InventoryManager.Instance.GetInventory(InventoryNames.MAIN).HasItem(131));
        Chapter.GoTo(game, RoomName.LIVING_ROOM);
        game.Tap(Dog);
        game.ReadOn();
        game.Tap("Messages/RewardWin/Win/GetReward");
        game.WaitForNo<RewardWin>();
        Assert.True(InventoryManager.Instance.GetInventory(InventoryNames.MAIN).HasItem(131));
        Assert.Equal(QuestList.WEBTOON, game.Manager<QuestManager>().GetCurrentQuest()!.id);
    }

    [Fact]
    public void Toys_finished_before_their_steps_count_on_coming_home()
    {
        using var game = TestGame.Start(save =>
        {
            Story.At(QuestList.GIFT_DOG)(save);
            save.quest[QuestList.GIFT_DOG].processList = [0];
            save.events.AddRange([EventList.SHOW_DEVIL, EventList.DEVIL_MINI]);
        });
        // Start has not gone home yet, so the toy can be put in as finished first, and the arrival
        // home then has to notice it.
        Studio.Own(2001, CRState.DONE);
        game.EnterHome();
        Assert.Equal([0, 1], game.Data.quest[QuestList.GIFT_DOG].processList);
        // Toy 2001 gives step 1 alone. Step 2 is still missing, so the devil has nothing to mark
        // yet.
        Assert.False(game.Shows(DevilBadge));
    }
}
