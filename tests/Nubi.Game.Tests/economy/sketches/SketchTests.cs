/*
 * Drives the way from ideas to a sketch: a full store of ideas opens NubiWorkWin, which after a
 * delay gives way to GetSketchWin, and the design lands in the COLORING inventory. The tests enter
 * that chain at different points: the data call, the HUD button, a window's SHOW or a quest. They
 * share one game started at JOE_1, and what is held must be set through Designs before the work
 * window opens, because the draw passes over held designs.
 */
namespace Nubi.Game.Tests;

public sealed class SketchTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(Story.At(QuestList.JOE_1));

    public void Dispose() => game.Dispose();

    private NubiData Nubi => game.Data.nubi;

    private Inventory Designs => game.Manager<InventoryManager>().GetInventory(InventoryNames.COLORING);

    [Theory]
    [InlineData(99, false, 99, 0)]
    [InlineData(100, true, 0, 1)]
    [InlineData(250, true, 150, 2)]
    public void A_sketch_takes_a_full_store_of_ideas(int ideas, bool opens, int left, int stores)
    {
        // A sketch costs 100 ideas and the stores are counted before it is taken: 250 gives 2 full
        // stores, then 150 ideas stay.
        Nubi.idea = ideas;
        Assert.Equal((ideas >= 100, stores), (Nubi.IsFullIdea(), Nubi.GetLeftCnt()));
        Nubi.AddNewWebtoonSketch();
        Assert.Equal(left, Nubi.idea);
        Assert.Equal(opens, game.Shown<NubiWorkWin>() != null);
        if (!opens)
            Assert.Equal("not Enough idea", game.Logs[^1]);
    }

    [Fact]
    public void The_work_window_hands_over_a_webtoon_design_not_held_yet()
    {
        var catalogue = game.Manager<ItemManager>().webtoonCR;
        // Holding all but the first entry leaves the draw a single candidate, so the result can be
        // asserted exactly.
        foreach (var held in catalogue.Skip(1))
            Designs.Add_FORCE(held.id);
        NubiWorkWin.SHOW(null);
        game.Wait(1.9);
        Assert.Null(game.Shown<GetSketchWin>());

        var window = game.WaitFor<GetSketchWin>();
        Assert.Same(catalogue[0], window.item);
        Assert.Contains(window.data, Designs.GetDatas());
        Assert.Equal($"\"{catalogue[0].GetName()}\"", window.title_tx.Text);
        Assert.True(window.winFrame.Child($"Area/Size/{catalogue[0].GetMapSizeIdx()}").Active);
        Assert.Null(game.Shown<NubiWorkWin>());
    }

    [Fact]
    public void With_every_webtoon_design_held_the_ideas_come_back()
    {
        foreach (var held in game.Manager<ItemManager>().webtoonCR)
            Designs.Add_FORCE(held.id);
        // 130 covers the price of 100, so the window opens; 130 rather than 30 at the end shows
        // that an empty draw costs nothing.
        Nubi.idea = 130;
        game.Manager<UIManager>().hUD!.Node.GetBelow<IdeaBtn>()!.OnClick();
        var window = game.WaitFor<NubiWorkWin>();
        game.Wait(2.1);

        Assert.Equal(130, Nubi.idea);
        Assert.Equal(("이런!", "스케치가 더이상 없습니다..."), (window.title.Text, window.msg.Text));
        game.Tap("NubiWorkWin/Win/Close");
        game.WaitForNo<NubiWorkWin>();
    }

    [Fact]
    public void A_design_given_by_the_caller_skips_the_draw_even_when_held()
    {
        var design = game.Manager<ItemManager>().webtoonCR[3];
        // The design is held once already, so the count of 2 below shows that a second copy is
        // added, not merged.
        Designs.Add_FORCE(design.id);
        NubiWorkWin.SHOW(design);
        Assert.Same(design, game.WaitFor<GetSketchWin>(3).item);
        Assert.Equal(2, Designs.GetDataAll(design.id).Count);
    }

    [Fact]
    public void The_sketch_can_be_painted_at_once_only_after_the_webtoon_chapter()
    {
        using var early = TestGame.AtHome(Story.At(QuestList.WEBTOON));
        var design = ItemManager.Instance.webtoonCR[0];
        GetSketchWin.SHOW(design);
        Assert.False(early.Find("GetSketchWin/Win").Child("Buttons").Active);
        early.Tap("GetSketchWin/Win/Close");
        early.WaitForNo<GetSketchWin>();
        Assert.True(early.Manager<InventoryManager>().GetInventory(InventoryNames.COLORING).HasItem(design.id));

        // SHOW takes no game and opens in the current one, which is the early game until this
        // call.
        game.App.MakeCurrent();
        GetSketchWin.SHOW(game.Manager<ItemManager>().webtoonCR[0]);
        Assert.False(game.Find("GetSketchWin/Win").Child("Close").Active);
        game.Tap("GetSketchWin/Win/Buttons/GoColoring");
        game.WaitForScene(SceneNames.COLORING);
        Assert.False(Designs.GetData(game.Manager<ItemManager>().webtoonCR[0].id)!.isNew);
    }

    [Fact]
    public void A_quest_grants_its_sketch_through_the_same_window()
    {
        var design = game.Manager<ItemManager>().devilCR[0];
        game.Manager<QuestManager>().infos[QuestList.JOE_1].GetSketch(design);
        Assert.Same(design, game.WaitFor<GetSketchWin>().item);
        Assert.True(Designs.HasItem(design.id));
    }
}
