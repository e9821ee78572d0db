/*
 * Checks how a progress record and its design's map together become pictures. In a record's
 * pixelInfo a numbered design holds 1 for a coloured cell, while a canvas holds the number of the
 * paint used, counted from 1. The tests set these lists directly, then read minimaps, full
 * pictures and icons. Own pictures and bought designs are further kinds of info, tied to an item
 * by uid. They must give the right picture after a restart or from broken data too.
 */
namespace Nubi.Game.Tests;

public sealed class DesignRecordTests : IDisposable
{
    /// <summary>
    /// Twenty-four distinct reds from 10 to 240, so paint number n is entry n - 1.
    /// </summary>
    private static readonly Color[] TwentyFour = [.. Enumerable.Range(1, 24).Select(n => new Color((byte)(n * 10), 0, 0))];

    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    private CRManager Manager => game.Manager<CRManager>();

    [Fact]
    public void A_record_is_made_once_and_counts_old_wrong_cells_as_left()
    {
        var record = Manager.GetData("u1");
        Assert.Same(record, Manager.GetData("u1"));
        Assert.Equal((CRState.READY, 0, 0f, Vector2.Zero), (record.state, record.pixelInfo.Count, record.zoom, record.camPos));
        // Two requests for the same uid log one creation, so the second found the stored record.
        Assert.Single(game.Logs, "New CRData, uid=u1");

        // Cells 0 and -1 both count as left, which makes 2 of 4, and -1 also counts as an error.
        // Positions 4 and -1 lie outside the list and are simply not coloured.
        record.pixelInfo = [1, 0, -1, 1];
        Assert.Equal((4, 2, 1), (record.GetTotalCnt(), record.GetLeftCnt(), record.GetErrCnt()));
        Assert.Equal([true, false, false, true, false, false], new[] { 0, 1, 2, 3, 4, -1 }.Select(record.IsColored));
    }

    [Fact]
    public void A_colour_is_done_only_when_the_design_has_it_and_all_its_cells_are_coloured()
    {
        // Each row is one red cell followed by fourteen green ones, so red fills column 0.
        game.Stock(Designs.Design(1001, 15, [.. Enumerable.Repeat("abbbbbbbbbbbbbb", 15)]));
        var (_, record) = game.Own(1001);
        // Gives the new record its 225 cells; it starts with an empty list, which could not be set
        // by position.
        record.FitCells(225);
        // Steps of 15 reach cells 0, 15, 30 and so on: the whole red column and no green cell.
        for (var cell = 0; cell < 225; cell += 15)
            record.pixelInfo[cell] = 1;

        Assert.True(record.HasColor(Designs.Red));
        Assert.False(record.HasColor(Designs.Green));
        record.pixelInfo = [.. Enumerable.Repeat(1, 225)];
        Assert.True(record.HasColor(Designs.Green));
        // With all cells coloured, blue is still not done, because the design has no blue cell.
        Assert.False(record.HasColor(Designs.Blue));
    }

    [Fact]
    public void The_minimap_of_a_numbered_design_shows_what_is_coloured_opaque_or_all_of_it_in_preview()
    {
        game.Stock(Designs.Design(1001));
        var (_, record) = game.Own(1001);
        record.FitCells(225);
        record.pixelInfo[1] = 1;

        // Cell 1 lies at (1, 0) and is drawn in the design's colour; its neighbour is transparent.
        // The preview ignores progress.
        var minimap = record.GetMinimap(preview: false)!;
        Assert.Equal((Designs.Red, 0), (minimap[1, 0], (int)minimap[0, 0].A));
        Assert.Equal(225, Cells(record.GetMinimap(preview: true)!).Count(color => color == Designs.Red));
    }

    [Fact]
    public void A_painted_cell_shows_its_paint_of_the_scanned_palette_and_an_empty_one_nothing()
    {
        game.Stock(Designs.Canvas(900, 15, Designs.Red, Designs.Green, Designs.Blue), Designs.Canvas(901, 15, TwentyFour));
        var (small, smallRecord) = game.Own(900);
        var (large, largeRecord) = game.Own(901);
        smallRecord.pixelInfo = [0, 2, .. Enumerable.Repeat(0, 223)];
        // Number 24 gives the last paint, 20 the twentieth, and 99 is beyond the palette and stays
        // clear. The fourth cell has no entry in this short list and is clear as well.
        largeRecord.pixelInfo = [24, 20, 99];
        CustomData.ADD_FROM(small);

        var picture = ((CustomData)small.info!).GetPic_full(null);
        Assert.Equal((Color.Clear, Designs.Green), (picture[0, 0], picture[1, 0]));
        var minimap = largeRecord.GetMinimap(preview: false)!;
        Assert.Equal([TwentyFour[23], TwentyFour[19], Color.Clear, Color.Clear], Enumerable.Range(0, 4).Select(x => minimap[x, 0]));
        Assert.Equal(CRType.CUSTOM, ((IcrInfo)large.info!).GetCRType());
    }

    [Fact]
    public void A_picture_without_its_texture_after_a_restart_paints_on_its_canvas_and_shows_its_painting_even_while_repainted()
    {
        var canvas = Designs.Canvas(900, 30, Designs.Red, Designs.Green);
        game.Stock(canvas);
        var (item, record) = game.Own(900);
        record.pixelInfo = [.. Enumerable.Repeat(2, 900)];
        // Added to the list by hand and not through ADD_FROM, so the picture has no texture of its
        // own yet, as after loading a save.
        var picture = new CustomData(item);
        game.Data.custom_list.Add(picture);

        Assert.Equal((30, 30, 30), (picture.mapWidth, picture.mapHeight, picture.GetWidth()));
        Assert.Same(canvas.mapTx, picture.GetMap());
        Assert.All(Cells(picture.GetPic_full(null)), color => Assert.Equal(Designs.Green, color));

        // Once the minimap is set, the map is the painted picture. Resetting puts the canvas back
        // for repainting, yet the full picture still comes from the record.
        picture.SetMinimap();
        Assert.Same(picture.GetIcon(), picture.GetMap());
        picture.ResetFullMap();
        Assert.Same(canvas.mapTx, picture.GetMap());
        Assert.All(Cells(picture.GetPic_full(null)), color => Assert.Equal(Designs.Green, color));
    }

    [Fact]
    public void An_own_picture_shows_its_painting_after_a_restart_and_its_repaint_goes_on_on_its_canvas()
    {
        game.Stock(Designs.Canvas(900, 15, Designs.Red, Designs.Green));
        var (item, record) = game.Own(900);
        record.pixelInfo = [.. Enumerable.Repeat(2, 225)];
        CustomData.ADD_FROM(item);
        item.RenewInfo();
        Manager.StartEditColoring(item);
        game.WaitForScene(SceneNames.COLORING);
        // Saved before the restart, since the item is looked up by this uid afterwards.
        Manager.SaveContinueDrawingId();

        game.Restart();
        // The restarted game needs its designs stocked again. Keeping this canvas in a variable
        // lets the test check that the very same texture is painted on.
        var canvas = Designs.Canvas(900, 15, Designs.Red, Designs.Green);
        game.Stock(canvas);
        var picture = (CustomData)Manager.GetContinueDrawingData()!.info!;
        Assert.Equal(Designs.Green, ((Texture)picture.GetIcon()!)[3, 3]);
        Assert.Equal(Designs.Green, picture.GetPic_full(null)[3, 3]);

        Manager.StartColoring();
        game.WaitForScene(SceneNames.COLORING);
        Assert.Same(canvas.mapTx, Manager.GetCurrentInfo()!.GetMap());
        // The painting is all green, so a palette of both paints proves that it was scanned from
        // the canvas.
        Assert.Equal([Designs.Red, Designs.Green], CRTextures.Palette(Manager.GetCurrentInfo()!.GetMap()));
    }

    [Fact]
    public void A_bought_design_decodes_its_picture_and_shows_it_once_done()
    {
        var png = Designs.Design(1001, 30).mapTx.ToPng();
        var bought = Bought(Convert.ToBase64String(png), 30);

        Assert.Equal((30, Designs.Red, 10000), (bought.GetWidth(), bought.GetMap()[29, 29], bought.GetId()));
        // Until its record is complete, a bought design shows the common download icon, which does
        // not give the picture away.
        Assert.Same(Manager.icon_download, bought.GetIcon());
        Manager.GetData(bought.uid).Complete();
        Assert.Same(bought.GetMap(), bought.GetIcon());
        Assert.Empty(game.Device.Errors);
    }

    /// <summary>
    /// Each row breaks one demand: text that is no base64, base64 that is no picture, a width other
    /// than the stated size, a square of an unusual size, and a height other than the width.
    /// </summary>
    [Theory]
    [InlineData("not base64!", 15)]
    [InlineData("aGVsbG8gd29ybGQsIHRoaXMgaXMgbm8gcGljdHVyZQ==", 15)]
    [InlineData("SIDE30", 15)]
    [InlineData("SIDE90", 90)]
    [InlineData("SIDE30", 30)]
    public void A_bought_picture_that_is_no_square_png_of_its_size_is_refused_before_decoding(string info, int size)
    {
        var bought = Bought(info switch
        {
            "SIDE30" => Convert.ToBase64String(new Texture(30, 15).ToPng()),
            "SIDE90" => Convert.ToBase64String(new Texture(90, 90).ToPng()),
            _ => info,
        }, size);

        var map = bought.GetMap();
        // A white map takes the place of the refused picture, in the stated size where that is 15
        // or 30 and otherwise in 15, so the board still has something to open.
        Assert.Equal((size is 15 or 30 ? size : 15, Color.White), (map.Width, map[0, 0]));
        Assert.Single(game.Device.Errors, error => error.StartsWith("Broken picture of the bought design"));
    }

    /// <summary>
    /// Owning the item first supplies the uid that links the download entry to its record.
    /// </summary>
    private DownloadData Bought(string info, int size)
    {
        var (item, _) = game.Own(10000);
        var bought = new DownloadData { uid = item.uid, info = info, size = size, serverId = 5 };
        game.Data.download_list.Add(bought);
        return bought;
    }

    /// <summary>
    /// Walks row by row from y = 0, the same order in which cells are numbered.
    /// </summary>
    private static IEnumerable<Color> Cells(Texture texture) =>
        from y in Enumerable.Range(0, texture.Height) from x in Enumerable.Range(0, texture.Width) select texture[x, y];
}
