/*
 * Pictures the windows around coloured designs: results, naming, answers, appraisal, lists and
 * gallery. Model finds or makes a design, Painting and Bought turn one into a custom or a
 * downloaded item, and both go through Owned, which puts it in the colouring inventory. Finish
 * then selects and completes an item for the windows that need its record. The helpers work on the
 * managers' shared instances, so the shot methods start their game before calling them.
 */
namespace Nubi.Tools;

internal static class StudioShots
{
    /// <summary>
    /// Looked up on each use, because a stored inventory would outlast the game it came from and
    /// each shot method starts its own.
    /// </summary>
    private static Inventory Designs => InventoryManager.Instance.GetInventory(InventoryNames.COLORING);

    [Shots]
    private static void Results(Album album)
    {
        using var game = TestGame.AtHome();
        var webtoon = Owned(Model(7).id, CRState.DONE);
        var painting = Painting(Model(6), "우산 쓴 개구리", "비 오는 날 창밖에서 본 친구");
        var bought = Bought(Model(9), "문어 선생님", "연필을 여덟 자루나 쥐었어요");

        album.Window("coloring-result", game, () =>
        {
            CRResultWin.SHOW_COMPLETE_CR(Finish(webtoon));
            game.Wait(2.4);
        });
        // Finish runs inside the callback, so this painting is selected and completed just before
        // its window opens.
        album.Window("coloring-result-naming", game, () => CRResultWin.SHOW_COMPLETE_CR(Finish(painting)));
        album.Window("coloring-result-own", game, () => CRResultWin.SHOW(CRManager.Instance.GetData(painting)));
        album.Window("coloring-result-bought", game, () => CRResultWin.SHOW(CRManager.Instance.GetData(bought)));
        album.Window("coloring-sold", game, () => AfterCRResultWin.SHOW(12340, EvaluateType.CUSTOM));
        album.Window("coloring-tutorial", game, () =>
        {
            ColoringTutorialWin.SHOW(null);
            game.Wait(0.3);
            game.Tap("ColoringTutorialWin/Win/Pager/Next");
        });
        album.Window("coloring-answer", game, () =>
        {
            CRAnswerWin.SHOW(Finish(bought));
            game.Wait(2);
            // The field is tapped first so that the typed text goes into it. The text equals the
            // answer that Bought stores.
            game.Tap(game.Shown<CRAnswerWin>()!.answer_if);
            game.Type("문어");
        });
        album.Window("coloring-answer-result", game, () =>
        {
            // This answer differs from the one Bought stores, so the window gets a mismatch.
            CRAnswerResultWin.SHOW(Finish(bought), "오징어");
            game.Wait(2.4);
        });
    }

    [Shots]
    private static void Appraisal(Album album)
    {
        using var game = TestGame.AtHome();
        // Evaluate_custom is given no item, so the painting is selected and completed first
        // through Finish.
        Finish(Painting(Model(4), "사막의 선인장", "목마를 땐 꽃을 피워요"));
        CRManager.Instance.cREvauate.Evaluate_custom();
        game.ReadOn();
        game.ShowLine();
        game.Wait(1);
        album.Take("dialogue-appraisal", game);
        game.ReadOn();
        game.ReadOn();
        game.Wait(0.6);
        album.Take("window-coloring-appraisal-sold", game);
    }

    [Shots]
    private static void Lists(Album album)
    {
        using var game = TestGame.AtHome();
        // The gallery begins with the devil's designs, so a few of them are finished too.
        foreach (var (index, devil) in ItemManager.Instance.devilCR.Take(5).Index())
            Owned(devil.id, index % 2 == 0 ? CRState.DONE : CRState.PROCESSING);
        // Models 1, 4 and 7 are done and the other five are ready, which gives the list both
        // states.
        for (var model = 0; model < 8; model++)
            Owned(Model(model).id, model % 3 == 1 ? CRState.DONE : CRState.READY);
        var started = Model(8);
        var cells = CRManager.Instance.GetData(Owned(started.id, CRState.PROCESSING));
        // Paints the left nine columns of each row with paint 1 and leaves the rest 0. On a design
        // 15 wide and 15 high that is 135 of 225 cells.
        cells.pixelInfo = [.. Enumerable.Range(0, started.mapWidth * started.mapHeight).Select(cell => cell % started.mapWidth < 9 ? 1 : 0)];
        Owned(Model(9).id, CRState.READY).isNew = false;
        // Left READY instead of the default DONE. It is the only picture bought here, and the
        // download tab is to be pictured empty below.
        Bought(Model(6), "장마철 개구리", "시장에서 데려왔어요", CRState.READY);
        // Sixteen paintings come from ten models, so pictures 11 to 16 use models 0 to 5 again and
        // share their canvases.
        for (var picture = 0; picture < 16; picture++)
            Painting(Model(picture % 10), $"내 그림 {picture + 1}", "");

        album.Window("coloring-list", game, () => CRSelectUI.SHOW());
        album.Window("coloring-gallery", game, () => CS_Gallery.SHOW());
        album.Window("coloring-gallery-own", game, () =>
        {
            UI.LOAD<CS_Gallery>(CS_Gallery.Path).ShowLastPage(CS_Gallery.TAB_CUSTOM);
            game.Wait(0.5);
        });
        album.Window("coloring-gallery-empty", game, () =>
        {
            UI.LOAD<CS_Gallery>(CS_Gallery.Path).ShowLastPage(CS_Gallery.TAB_DOWNLOAD);
            game.Wait(0.5);
        });
    }

    /// <summary>
    /// Fifteen rows of fifteen letters, each letter a paint in the key that Model builds. Only c
    /// changes from heart to heart.
    /// </summary>
    private static readonly string[] Heart =
    [
        "aaaaaaaaaaaaaaa", "aaaaaaaaaaaaaaa", "aaabbbaaabbbaaa", "aabcccbabcccbaa", "abcdcccbcccccba",
        "abcdcccccccccba", "abcccccccccccba", "aabcccccccccbaa", "aaabcccccccbaaa", "aaaabcccccbaaaa",
        "aaaaabcccbaaaaa", "aaaaaabcbaaaaaa", "aaaaaaabaaaaaaa", "aaaaaaaaaaaaaaa", "aaaaaaaaaaaaaaa",
    ];

    /// <summary>A webtoon design of the catalogue, or where the catalogue has too few a heart of the pictures' own.</summary>
    internal static CRInfo Model(int index)
    {
        if (ItemManager.Instance.webtoonCR.ElementAtOrDefault(index) is { } design)
            return design;
        // A heart is appended to the catalogue, so its place there need not equal its index: if 7
        // is the first asked for in an empty catalogue, it lands at place 0 with id 1908. Looking
        // it up by id avoids building it twice.
        if (ItemManager.Instance.GetInfo(1901 + index) is CRInfo made)
            return made;
        string[] fills = ["#F07C86", "#A5DDBF", "#A8D9EF", "#FFDC7C", "#C6AEE3"];
        var heart = new CRDownloadInfo
        {
            id = 1901 + index,
            title = $"하트 {index + 1}호",
            key = new() { ["a"] = "#FFE9CE", ["b"] = "#5B3A2E", ["c"] = fills[index % fills.Length], ["d"] = "#FFFDF7" },
            rows = string.Join('\n', Heart),
        };
        // Built before it joins the catalogue, so the list never holds a heart without its map.
        DesignReader.Build(heart, "heart");
        ItemManager.Instance.webtoonCR.Add(heart);
        return heart;
    }

    /// <summary>
    /// The state is set on the record and the item is returned, so callers fetch the record again
    /// with GetData when they need more of it.
    /// </summary>
    private static ItemData Owned(int id, CRState state)
    {
        var item = Designs.Add_FORCE(id);
        CRManager.Instance.GetData(item).state = state;
        return item;
    }

    private static CRData Finish(ItemData item)
    {
        CRManager.Instance.SelectCR(item);
        var record = CRManager.Instance.GetData(item);
        record.Complete();
        return record;
    }

    /// <summary>One of the webtoon's pictures painted again on a canvas that has just its paints.</summary>
    internal static ItemData Painting(CRInfo model, string title, string desc)
    {
        var picture = model.mapTx;
        // Reads the picture row by row: at width 15, cell 17 is column 2 of row 1.
        var cells = Enumerable.Range(0, picture.Width * picture.Height).Select(cell => picture[cell % picture.Width, cell / picture.Width]).ToList();
        var paints = cells.Distinct().ToList();
        // The id comes from the model's last two digits, so model 1907 gets canvas 907. One size
        // serves for both sides, so the picture has to be square.
        var canvas = new CRInfo_custom { id = 900 + model.id % 100, size = picture.Width, palette = [.. paints.Select(paint => $"{paint}")] };
        if (ItemManager.Instance.GetInfo(canvas.id) == null)
        {
            DesignReader.Build(canvas, "canvas");
            ItemManager.Instance.customCR.Add(canvas);
        }

        var item = Owned(canvas.id, CRState.DONE);
        // Paints count from 1, since 0 stands for an unpainted cell. IndexOf always finds the
        // paint, as the palette was drawn from these same cells.
        CRManager.Instance.GetData(item).pixelInfo = [.. cells.Select(cell => paints.IndexOf(cell) + 1)];
        // These two calls must come before the title and description, which are written through
        // item.info as CustomData.
        CustomData.ADD_FROM(item);
        item.RenewInfo();
        ((CustomData)item.info!).title = title;
        ((CustomData)item.info!).desc = desc;
        return item;
    }

    internal static ItemData Bought(CRInfo model, string title, string desc, CRState state = CRState.DONE)
    {
        var record = GameManager.Instance.GameData;
        var picture = model.mapTx;
        // The count is read before the new record is added, so the id's offset is that record's
        // place in the list.
        var item = Owned(DownloadData.ID + record.download_list.Count, state);
        record.download_list.Add(new DownloadData
        {
            uid = item.uid,
            title = title,
            desc = desc,
            info = Convert.ToBase64String(picture.ToPng()),
            size = picture.Width,
            answer = "문어",
        });
        // Renewed only now, when the list holds the record with this item's uid.
        item.RenewInfo();
        return item;
    }
}
