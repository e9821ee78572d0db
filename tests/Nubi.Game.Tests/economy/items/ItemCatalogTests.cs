namespace Nubi.Game.Tests;

public sealed class ItemCatalogTests : IDisposable
{
    private const string Heart = """
        id: 1001
        key:
          w: "#FFE9CE"   # wall
          r: "#F07C86"
        rows: |
        {0}
        """;

    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("nubi-");

    public void Dispose() => content.Delete(recursive: true);

    [Fact]
    public void Each_folder_fills_its_list_in_id_order_and_each_app_gets_its_own_copies()
    {
        Put("normal/815.yaml", "{ id: 815, stackType: 1 }");
        Put("normal/50.yaml", "{ id: 50, icon: Icons/coin }");
        Put("event/4001.yaml", "--- !EventItem\n{ id: 4001, dialogStr: bam }");
        Put("coloring/canvas/900.yaml", "--- !CRInfo_custom\n{ id: 900, size: 15, palette: ['#000000'] }");
        Put("coloring/webtoon/1001.yaml", HeartRows(15));
        Put("coloring/special/3000.yaml", HeartRows(15).Replace("1001", "3000"));
        Put("coloring/special/1000.yaml", HeartRows(15).Replace("1001", "1000") + "\nnoReward: true\n");
        var assets = Assets();

        var (mine, yours) = (ItemCatalog.Create(assets), ItemCatalog.Create(assets));
        Assert.Equal([50, 815], yours.normal.Select(item => item.id));
        Assert.Equal(("bam", ItemStackType.STACKABLE), (((EventItem)yours.events[0]).dialogStr, yours.normal[1].stackType));
        Assert.Equal([(1000, true), (3000, false)], yours.specialCR.Select(design => (design.id, design.noReward)));
        Assert.Equal([1001], yours.webtoonCR.Select(design => design.id));
        Assert.Empty(yours.devilCR);
        Assert.Equal(15, yours.customCR[0].mapTx.Width);
        Assert.Empty(mine.All.Intersect(yours.All));
        Assert.Same(mine.webtoonCR[0].mapTx, yours.webtoonCR[0].mapTx);
    }

    [Fact]
    public void A_design_is_read_top_row_first_so_that_row_0_is_its_last_line()
    {
        var rows = Enumerable.Repeat(new string('w', 15), 15).ToArray();
        rows[14] = "r" + new string('w', 14);
        Put("coloring/webtoon/1001.yaml", string.Format(Heart, string.Join('\n', rows.Select(row => "  " + row))));

        var design = ItemCatalog.Create(Assets()).webtoonCR[0];
        Assert.Equal((Color.Hex(0xF07C86), Color.Hex(0xFFE9CE)), (design.mapTx[0, 0], design.mapTx[0, 14]));
        Assert.Equal([Color.Hex(0xF07C86), Color.Hex(0xFFE9CE)], CRTextures.Palette(design.mapTx));
    }

    [Fact]
    public void A_canvas_lays_its_paints_out_in_order_so_that_paint_k_is_the_kth_colour_of_a_scan()
    {
        var palette = Enumerable.Range(1, 24).Select(n => $"'#{n * 10:X2}0000'").ToList();
        Put("coloring/canvas/905.yaml", $"--- !CRInfo_custom\n{{ id: 905, size: 15, palette: [{string.Join(", ", palette)}] }}");

        var canvas = ItemCatalog.Create(Assets()).customCR[0];
        Assert.Equal(palette.Select(hex => Color.Parse(hex.Trim('\''))!.Value), CRTextures.Palette(canvas.mapTx));
        Assert.Equal((15, 15, CRType.CUSTOM), (canvas.mapWidth, canvas.mapHeight, canvas.GetCRType()));
    }

    [Theory]
    [InlineData("coloring/webtoon/1001.yaml", "id: 1001\nkey: { w: '#FFFFFF' }\nrows: www\nnoReward: true\nsize: 3\n", "size")]
    [InlineData("coloring/webtoon/1001.yaml", "ROWS14", "15, 30, 50 or 80 rows")]
    [InlineData("coloring/webtoon/1001.yaml", "SHORTROW", "row 2 has 14 letters")]
    [InlineData("coloring/webtoon/1001.yaml", "STRAY", "the letter 'x'")]
    [InlineData("coloring/webtoon/1001.yaml", "UNUSED", "never used")]
    [InlineData("coloring/webtoon/1001.yaml", "SAMECOLOUR", "share the colour")]
    [InlineData("coloring/webtoon/1001.yaml", "ALPHA", "#RRGGBB")]
    [InlineData("coloring/devil/1001.yaml", "ROWS15", "outside the range")]
    [InlineData("coloring/webtoon/1002.yaml", "ROWS15", "named 1001.yaml")]
    [InlineData("coloring/webtoon/1001.yaml", "--- !CRInfo_custom\n{ id: 1001, size: 15, palette: ['#000000'] }", "belong")]
    [InlineData("coloring/canvas/900.yaml", "ROWS15", "does not belong")]
    [InlineData("coloring/canvas/900.yaml", "--- !CRInfo_custom\n{ id: 900, size: 40, palette: ['#000000'] }", "not 40")]
    [InlineData("coloring/canvas/900.yaml", "--- !CRInfo_custom\n{ id: 900, size: 15, palette: ['#000', '#000'] }", "#RRGGBB")]
    [InlineData("coloring/canvas/900.yaml", "--- !CRInfo_custom\n{ id: 900, size: 15, palette: ['#000000', '#000000'] }", "sha")]
    [InlineData("coloring/canvas/900.yaml", "--- !CRInfo_custom\n{ id: 900, size: 15, palette: [] }", "needs paints")]
    [InlineData("coloring/canvas/900.yaml", "--- !CRInfo_custom\n{ id: 900, size: 15, palette: ['#000000'], rows: a }", "rows")]
    [InlineData("normal/50.yaml", "{ id: 50, icon: Icons/nothing }", "no drawing")]
    [InlineData("normal/950.yaml", "{ id: 950 }", "outside the range")]
    [InlineData("event/4001.yaml", "ROWS15", "'key'")]
    public void A_faulty_file_is_refused_with_its_name(string file, string yaml, string problem)
    {
        Put(file, yaml switch
        {
            "ROWS15" => HeartRows(15),
            "ROWS14" => HeartRows(14),
            "SHORTROW" => HeartRows(15).Replace("r\n  wwwwwwwwwwwwwww\n", "r\n  wwwwwwwwwwwwww\n"),
            "STRAY" => HeartRows(15).Replace("  rrrrrrrrrrrrrrr\n", "  rrrrrrrxrrrrrrr\n"),
            "UNUSED" => HeartRows(15).Replace("rows:", "  b: \"#000000\"\nrows:"),
            "SAMECOLOUR" => HeartRows(15).Replace("#FFE9CE", "#F07C86"),
            "ALPHA" => HeartRows(15).Replace("#FFE9CE", "#FFE9CE80"),
            _ => yaml,
        });

        var error = Assert.Throws<ContentException>(() => ItemCatalog.Read(new ContentFolder(content.FullName)));
        Assert.StartsWith($"items/{file}", error.Message);
        Assert.Contains(problem, error.Message);
    }

    private static string HeartRows(int count) =>
        string.Format(Heart, string.Join('\n', Enumerable.Range(0, count).Select(row => "  " + new string("rw"[row % 2], 15))));

    private void Put(string file, string text)
    {
        var path = new FileInfo(Path.Combine(content.FullName, "items", file));
        path.Directory!.Create();
        File.WriteAllText(path.FullName, text);
    }

    private Assets Assets()
    {
        var art = Path.Combine(AppContext.BaseDirectory, "content", "art");
        Directory.CreateSymbolicLink(Path.Combine(content.FullName, "art"), art);
        return new Assets(new ContentFolder(content.FullName), typeof(NubiApp).Assembly, TestApp.Assets.Font);
    }
}
