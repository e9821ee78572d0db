/*
 * Plays the unicorn chapter against a running game, from a save placed just before it up to the
 * next quest. Progress is read from the quest's step list and step count, while talk is checked by
 * a fragment of some line that ReadOn returns. The first test goes the whole way through market,
 * sketch and easel; the other two enter midway, with the poster already owned or with a restart
 * during the opening scene.
 */
namespace Nubi.Game.Tests;

public sealed class UnicornChapterTests : IDisposable
{
    private const int Poster = 2013;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case has its own
    /// market, disposed after it.
    /// </summary>
    private readonly TestMarket market = new();

    public void Dispose() => market.Dispose();

    [Fact]
    public void The_unicorn_carries_him_off_the_family_has_seen_it_hell_wants_a_picture_and_she_paints_the_poster()
    {
        using var game = Saves.Home(market, Saves.At(QuestList.UNICORN, Saves.DevilBack));
        var unicorn = (Quest_unicorn)Saves.Quest(game, QuestList.UNICORN);
        game.Tap(Saves.MainRoom(game).devil);
        Assert.Contains(game.ReadOn(), line => line.Contains("계속"));
        game.WaitUntil(() => Saves.MainRoom(game).fog.Active, what: "the fog");
        Assert.Contains(game.ReadOn(), line => line.Contains("채용"));
        Assert.Contains(game.ReadOn(), line => line.Contains("펜촉"));
        var room = Saves.MainRoom(game);
        Assert.True(room.devil_debris.Active && !room.devil.Active && !room.fog.Active);
        Assert.True(unicorn.IsSearching() && room.devil_debris.Find("Badge")!.Active);

        game.Tap(Chapter.Nubi);
        Assert.Contains(game.ReadOn(), line => line.Contains("넓어서"));
        game.Tap("Top/Menu/ShopBtn");
        game.WaitFor<ShopUI>();
        Assert.Contains(game.ReadOn(), line => line.Contains("반짝이"));
        game.Tap("ShopUI/Win/Close");
        game.WaitForNo<ShopUI>();
        Chapter.GoTo(game, RoomName.LIVING_ROOM);
        foreach (var (who, said) in new[] { ("2_Mom/Figure/mom_body", "랩"), ("0_Cat/Figure/joe_body", "고깔모자"), ("1_Dog/Figure/dog_body", "무지개") })
        {
            game.Tap(who);
            Assert.Contains(game.ReadOn(), line => line.Contains(said));
        }

        // Talking to the family adds no step: the list still holds only step 0, and the count
        // reaches 3 only after the market visit and the return home.
        Assert.Equal([0], unicorn.data.processList);

        Saves.ToMarket(game);
        Assert.Contains(game.ReadOn(), line => line.Contains("몽타주"));
        Saves.LeaveMarket(game);
        Assert.Contains(game.ReadOn(), line => line.Contains("펜촉"));
        Assert.Equal(3, unicorn.GetProcessCnt());
        var sketch = game.WaitFor<GetSketchWin>();
        Assert.Equal(Poster, sketch.item!.id);
        game.Wait(0.5);
        game.Tap(sketch.btns.Find("GoColoring")!);
        Assert.Contains(Easel.PaintOpen(game), line => line.Contains("파스텔"));
        Assert.Equal(4, unicorn.GetProcessCnt());

        game.Tap(Chapter.Nubi);
        Assert.Contains(game.ReadOn(), line => line.Contains("예쁘게"));
        Assert.Equal(QuestState.DONE, unicorn.GetState());
        Assert.Equal(QuestList.HEAVEN, game.Manager<QuestManager>().GetCurrentQuest()!.id);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 4)]
    public void A_poster_she_holds_already_is_not_handed_over_again_and_the_chapter_goes_on(bool painted, int stepsDone)
    {
        var game = new TestGame();
        game.WriteSave(Saves.At(QuestList.UNICORN, Saves.DevilBack, 0, 1));
        game.Launch();
        // Own needs the managers of a launched game, and must come before EnterHome so that the
        // home already finds the poster in the inventory.
        var (_, record) = game.Own(Poster);
        if (painted)
            record.Complete();
        using (game.EnterHome())
        {
            Assert.Contains(game.ReadOn(), line => line.Contains("펜촉"));
            var unicorn = Saves.Quest(game, QuestList.UNICORN);
            Assert.Equal(stepsDone, unicorn.GetProcessCnt());
            Assert.Null(game.Shown<GetSketchWin>());
            // Exactly one poster in the inventory, together with no sketch window, shows that the
            // chapter did not hand out a second.
            Assert.Single(game.Manager<InventoryManager>().GetInventory(InventoryNames.COLORING).GetDataAll(Poster));
            // The unpainted case arrives with 3 steps and gains the fourth here; the painted one
            // already came home with 4, so both meet at the same count.
            if (!painted)
                Easel.Paint(game, Poster);
            Assert.Equal(4, unicorn.GetProcessCnt());
            Assert.True(game.Shows(Chapter.NubiBadge));
        }
    }

    [Fact]
    public void A_restart_in_the_fog_leaves_him_at_home_and_the_tap_plays_the_scene_again()
    {
        using var game = TestGame.AtHome(Saves.At(QuestList.UNICORN, Saves.DevilBack));
        game.Tap(Saves.MainRoom(game).devil);
        game.ReadOn();
        // The first talk has been read to its end, so this line belongs to the scene after it, and
        // the restart falls before that scene is read through.
        game.ShowLine();
        game.Restart().EnterHome();

        var room = Saves.MainRoom(game);
        // Step 0 was not saved by the interrupted scene, which is why the devil is back and a tap
        // starts again from the first talk.
        Assert.Empty(Saves.Quest(game, QuestList.UNICORN).data.processList);
        Assert.True(room.devil.Active && !room.devil_debris.Active && !room.fog.Active);
        game.Tap(room.devil);
        Assert.Contains(game.ReadOn(), line => line.Contains("계속"));
    }
}
