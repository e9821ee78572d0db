/*
 * Checks CRManager, which starts, deletes, sorts and rewards colouring designs, against the
 * player's inventory and saved data. Each test begins at home with the same stocked designs;
 * game.Own gives the player an item of one of them together with its progress record. Selecting or
 * starting an item makes it current, and the reward check works on the current one. Ids stand for
 * kinds here: 1001 webtoon, 2001 devil, 3000 and 10000 download, 900 a blank canvas.
 */
namespace Nubi.Game.Tests;

public sealed class CRManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(Story.Quiet);

    public CRManagerTests() => game.Stock(
        Designs.Design(1001, 30), Designs.Design(2001, 50), Designs.Design(3000), Free(Designs.Design(3001)),
        Designs.Canvas(900, 15, Designs.Red, Designs.Green));

    private CRManager Manager => game.Manager<CRManager>();

    private Inventory Owned => game.Manager<InventoryManager>().GetInventory(InventoryNames.COLORING);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Starting_a_design_makes_it_current_and_opens_the_board_and_none_continues_the_saved_one()
    {
        var (webtoon, record) = game.Own(1001);
        var (devil, _) = game.Own(2001);
        Manager.StartColoring(webtoon);
        game.WaitForScene(SceneNames.COLORING);
        Assert.Equal((false, record), (webtoon.isNew, Manager.GetCurrentData()));
        Assert.True(Manager.IsCurrentCR((CRInfo?)game.Manager<ItemManager>().GetInfo(1001)));

        // Leaving for the main scene closes the board, and the item to continue must have been
        // saved by then.
        game.Go(SceneNames.MAIN);

        // The board saved the webtoon as the design to continue.
        Assert.Equal(webtoon.uid, game.Data.continueDrawingUid);
        // With no saved uid, a start without an item logs a line instead of opening a board.
        Manager.ClearContinueDrawingId();
        Manager.StartColoring();
        Assert.Equal("Nothing to continue.", game.Logs[^1]);
        game.Data.continueDrawingUid = devil.uid;
        Manager.StartColoring();
        game.WaitForScene(SceneNames.COLORING);
        Assert.Same(devil.info, Manager.GetCurrentInfo());
    }

    /// <summary>
    /// Design 2001 has 50 x 50 = 2500 cells. Five saved cells are padded with unpainted ones, 3000
    /// are cut at the end, and the cells that fit keep their values.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(2500, 1)]
    [InlineData(3000, 1)]
    public void A_saved_record_whose_cells_do_not_fit_its_design_is_padded_or_cut(int cells, int first)
    {
        var (devil, record) = game.Own(2001);
        record.pixelInfo = [.. Enumerable.Repeat(1, cells)];
        record.pixelInfo[0] = first;

        Manager.SelectCR(devil);
        Assert.Equal((2500, first), (record.GetTotalCnt(), record.pixelInfo[0]));
        // With 5 cells and the first one 0, 2495 added cells and that one are left: 2496. In the
        // other two cases the first is 1 and nothing is left.
        Assert.Equal(Math.Max(0, 2500 - cells) + 1 - first, record.GetLeftCnt());
    }

    [Fact]
    public void Deleting_takes_the_item_its_progress_and_its_picture_and_forgets_it_as_the_one_to_continue()
    {
        // Four kinds: a catalogue design, a canvas being painted, a finished picture made from a
        // canvas and a bought design. Each has its own uid, so the two items of design 900 are
        // deleted separately.
        var (catalogue, _) = game.Own(1001);
        var (painting, _) = game.Own(900);
        var (picture, _) = game.Own(900);
        var (bought, _) = game.Own(10000);
        CustomData.ADD_FROM(picture);
        game.Data.download_list.Add(new DownloadData { uid = bought.uid });
        game.Data.continueDrawingUid = painting.uid;

        Assert.False(Manager.DeleteCR(catalogue));
        Assert.Equal("cannot delete such type.", game.Logs[^1]);
        Assert.True(Manager.DeleteCR(picture) && Manager.DeleteCR(bought));
        // Deleting other items must leave the saved uid alone; it goes with its own item.
        Assert.Equal(painting.uid, game.Data.continueDrawingUid);
        Assert.True(Manager.DeleteCR(painting));

        Assert.Equal([catalogue], Owned.GetDatas());
        Assert.Equal([catalogue.uid], game.Data.crData_list.Select(record => record.uid));
        Assert.Empty(game.Data.custom_list);
        Assert.Empty(game.Data.download_list);
        Assert.False(Manager.HasContinueDrawing());
        // A second deletion finds nothing to remove, returns false and logs.
        Assert.False(Manager.DeleteCR(painting));
        Assert.Equal("cannot delete ing-customCR.", game.Logs[^1]);
    }

    [Fact]
    public void Sizes_and_kinds_follow_the_design()
    {
        // A side of 40 is not among the usual sizes. GetSize falls back to 1 for it, while
        // GetMapSizeIdx gives -1 and reports an error.
        var odd = new CRInfo { id = 1002, mapTx = new Texture(40, 40) };
        var sizes = new[] { 3000, 1001, 2001 }.Select(id => game.Manager<ItemManager>().GetInfo(id)).Cast<IcrInfo>().Append(odd);
        Assert.Equal([1, 2, 3, 1], sizes.Select(Manager.GetSize));
        Assert.Equal(4, Manager.GetSize(Designs.Design(1003, 80)));
        // The two scales differ by one: side 50 is size 3 but index 2.
        Assert.Equal((2, -1), (((CRInfo)game.Manager<ItemManager>().GetInfo(2001)!).GetMapSizeIdx(), odd.GetMapSizeIdx()));
        Assert.Equal("ERROR : \b예외적인 맵 크기 : 40", game.Device.Errors[^1]);

        var (painting, record) = game.Own(900);
        Manager.SelectCR(painting);
        Assert.True(Manager.IsCustomCR());
        record.Complete();
        CustomData.ADD_FROM(painting);
        painting.RenewInfo();
        // The item now has a finished picture instead of the canvas as its info, and must still
        // count as custom while it is edited.
        Manager.StartEditColoring(painting);
        Assert.True(Manager.IsCustomCR() && Manager.IsCustomCR(painting));
        // Starting the record again must not take the picture off the list of done custom items.
        record.StartColoring();
        Assert.Equal([painting], Manager.GetDoneItems_custom());

        var (webtoon, done) = game.Own(1001);
        game.Own(2001);
        done.Complete();
        // Design 2001 is owned but not complete, and the painting is custom, so neither is listed.
        Assert.Equal([webtoon], Manager.GetDoneItems_normal());
        var episode = (IcrInfo)webtoon.info!;
        Assert.Equal((true, false, false), (Manager.IsWebtoonCR(episode), Manager.IsDevilCR(episode), Manager.IsCustomCR(webtoon)));
    }

    [Theory]
    [InlineData(1001, "webtoonCR")]
    [InlineData(2001, "devilCR")]
    [InlineData(900, "customCR")]
    [InlineData(3000, "downloadCR")]
    [InlineData(10000, "downloadCR")]
    public void The_reward_waits_for_the_open_windows_and_then_goes_by_the_kind_of_design(int id, string kind)
    {
        var (item, _) = game.Own(id);
        // A bought design takes its picture data from the download list, tied to the item by uid.
        if (id == 10000)
            game.Data.download_list.Add(new DownloadData { uid = item.uid, size = 15 });
        Manager.SelectCR(item);
        MessageWin.Show("잠깐!");
        game.Step();

        Manager.ChkCR_reward();
        // A whole second passes with the window open, so the reward is held by the window and not
        // by a short delay.
        game.Wait(1);
        Assert.DoesNotContain(kind, game.Logs);
        game.App.MakeCurrent();
        Messages.instance.CloseActiveWin();
        game.Step(2);

        Assert.Contains(kind, game.Logs);
        // Of these kinds, the webtoon alone is followed by a spoken line.
        if (id == 1001)
            Assert.StartsWith("이번 화도 마감 전에 끝!", game.ReadLine());
        else
            Assert.False(game.IsTalking());
    }

    [Fact]
    public void A_design_without_reward_or_taken_over_by_a_quest_gives_nothing()
    {
        var (free, _) = game.Own(3001);
        Manager.SelectCR(free);
        Manager.ChkCR_reward();
        Assert.StartsWith("보상 없는 도안:", game.Logs[^1]);

        var quest = ScriptedQuest.Replace(game, QuestList.ROOM);
        // The quest claims the finished design. It is told once through AfterCREvent, and the
        // usual reward is left out.
        quest.Takes = true;
        Manager.SelectCR(game.Own(1001).Item);
        Manager.ChkCR_reward();
        game.Wait(1);
        Assert.Equal(1, quest.Times(nameof(QuestInfo.AfterCREvent)));
        Assert.DoesNotContain("webtoonCR", game.Logs);
    }

    [Fact]
    public void A_quest_knows_whether_a_record_of_its_design_is_done()
    {
        var quest = game.Manager<QuestManager>().infos[QuestList.ROOM];
        var (_, record) = game.Own(2001);
        Assert.False(quest.IsCRDone(2001));
        record.Complete();
        Assert.True(quest.IsCRDone(2001) && !quest.IsCRDone(1001));
    }

    /// <summary>
    /// Marks the design it is given and returns the same object, so that it can be used inside the
    /// Stock call.
    /// </summary>
    private static CRInfo Free(CRInfo design)
    {
        design.noReward = true;
        return design;
    }
}
