namespace Nubi.Tools;

internal static class StudioShots
{
    private static Inventory Designs => InventoryManager.Instance.GetInventory(InventoryNames.COLORING);

    [Shots]
    private static void Results(Album album)
    {
        using var game = TestGame.AtHome();
        var webtoon = Owned(1028, CRState.DONE);
        var painting = Painting(1007, "우산 쓴 개구리", "비 오는 날 창밖에서 본 친구");
        var bought = Bought(1010, "문어 선생님", "연필을 여덟 자루나 쥐었어요");

        album.Window("coloring-result", game, () =>
        {
            CRResultWin.SHOW_COMPLETE_CR(Finish(webtoon));
            game.Wait(2.4);
        });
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
            game.Tap(game.Shown<CRAnswerWin>()!.answer_if);
            game.Type("문어");
        });
        album.Window("coloring-answer-result", game, () =>
        {
            CRAnswerResultWin.SHOW(Finish(bought), "오징어");
            game.Wait(2.4);
        });
    }

    [Shots]
    private static void Appraisal(Album album)
    {
        using var game = TestGame.AtHome();
        Finish(Painting(1005, "사막의 선인장", "목마를 땐 꽃을 피워요"));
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
        foreach (var id in new[] { 1021, 1022, 1023, 1024, 1025, 1027, 1001, 1002 })
            Owned(id, id % 3 == 0 ? CRState.DONE : CRState.READY);
        var started = Owned(1026, CRState.PROCESSING);
        var cells = CRManager.Instance.GetData(started);
        cells.pixelInfo = [.. Enumerable.Range(0, 30 * 30).Select(cell => cell % 30 < 18 ? 1 : 0)];
        Owned(1005, CRState.READY).isNew = false;
        Bought(1007, "장마철 개구리", "시장에서 데려왔어요", CRState.READY);
        for (var picture = 0; picture < 16; picture++)
            Painting(1001 + picture % 12, $"내 그림 {picture + 1}", "");

        album.Window("coloring-list", game, () => CRSelectUI.SHOW());
        album.Window("coloring-gallery", game, () => CS_Gallery.SHOW());
        album.Window("coloring-gallery-own", game, () =>
        {
            UI.LOAD<CS_Gallery>(CS_Gallery.Path).ShowLastPage(CS_Gallery.TAB_CUSTOM);
            game.Wait(0.5);
        });
    }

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
    private static ItemData Painting(int model, string title, string desc)
    {
        var picture = ((CRInfo)ItemManager.Instance.GetInfo(model)!).mapTx;
        var cells = Enumerable.Range(0, picture.Width * picture.Height).Select(cell => picture[cell % picture.Width, cell / picture.Width]).ToList();
        var paints = cells.Distinct().ToList();
        var canvas = new CRInfo_custom { id = 900 + model % 100, size = picture.Width, palette = [.. paints.Select(paint => $"{paint}")] };
        DesignReader.Build(canvas, "canvas");
        ItemManager.Instance.customCR.Add(canvas);

        var item = Owned(canvas.id, CRState.DONE);
        CRManager.Instance.GetData(item).pixelInfo = [.. cells.Select(cell => paints.IndexOf(cell) + 1)];
        CustomData.ADD_FROM(item);
        item.RenewInfo();
        ((CustomData)item.info!).title = title;
        ((CustomData)item.info!).desc = desc;
        return item;
    }

    private static ItemData Bought(int model, string title, string desc, CRState state = CRState.DONE)
    {
        var record = GameManager.Instance.GameData;
        var picture = ((CRInfo)ItemManager.Instance.GetInfo(model)!).mapTx;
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
        item.RenewInfo();
        return item;
    }
}
