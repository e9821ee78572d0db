namespace Nubi.Game.Tests;

/// <summary>Puts designs into the player's hands without painting them, and makes up catalogue designs where needed.</summary>
internal static class Studio
{
    public const int Canvas = 900;

    public static Inventory Coloring => InventoryManager.Instance.GetInventory(InventoryNames.COLORING);

    /// <summary>A blank canvas of that side in the catalogue, unless there is one of that id.</summary>
    public static CRInfo_custom Blank(int id = Canvas, int side = 15)
    {
        if (ItemManager.Instance.GetInfo(id) is CRInfo_custom known)
            return known;
        var canvas = new CRInfo_custom { id = id, size = side, palette = ["#F07C86", "#A5DDBF", "#A8D9EF", "#FFDC7C"] };
        DesignReader.Build(canvas, "test canvas");
        ItemManager.Instance.customCR.Add(canvas);
        return canvas;
    }

    /// <summary>A two-colour catalogue design of that side with its own title, unless there is a design of that id.</summary>
    public static CRInfo Catalogue(int id, int side = 15, string title = "시험 도안")
    {
        if (ItemManager.Instance.GetInfo(id) is CRInfo known)
            return known;
        var design = new CRDownloadInfo
        {
            id = id,
            title = title,
            key = new() { ["a"] = "#FFE9CE", ["b"] = "#F07C86" },
            rows = string.Join('\n', Enumerable.Range(0, side).Select(row => new string('a', side - 1) + (row % 2 == 0 ? 'b' : 'a'))),
        };
        DesignReader.Build(design, "test design");
        (id switch { < 2000 => ItemManager.Instance.webtoonCR, < 3000 => ItemManager.Instance.devilCR, _ => ItemManager.Instance.specialCR })
            .Add(design);
        return design;
    }

    public static ItemData Own(int id, CRState state = CRState.READY)
    {
        var item = Coloring.Add_FORCE(id);
        CRManager.Instance.GetData(item).state = state;
        return item;
    }

    /// <summary>A finished picture on a blank canvas, painted in stripes of its first three colours.</summary>
    public static ItemData Painting(string title, int canvas = Canvas)
    {
        var side = Blank(canvas).size;
        var item = Own(canvas, CRState.DONE);
        CRManager.Instance.GetData(item).pixelInfo = [.. Enumerable.Range(0, side * side).Select(cell => cell / side % 3 + 1)];
        CustomData.ADD_FROM(item);
        item.RenewInfo();
        ((CustomData)item.info!).title = title;
        return item;
    }

    public static ItemData Bought(string title, int side = 15, CRState state = CRState.DONE, string answer = "")
    {
        var record = GameManager.Instance.GameData;
        var item = Own(DownloadData.ID + record.download_list.Count, state);
        var picture = new Texture(side, side);
        for (var cell = 0; cell < side * side; cell++)
            picture[cell % side, cell / side] = cell % 2 == 0 ? Palette.Sky : Palette.Butter;
        record.download_list.Add(new DownloadData
        {
            uid = item.uid,
            title = title,
            desc = "시장에서 산 그림",
            info = Convert.ToBase64String(picture.ToPng()),
            size = side,
            answer = answer,
        });
        item.RenewInfo();
        return item;
    }

    /// <summary>Makes it the design that was just finished.</summary>
    public static CRData Finish(ItemData item)
    {
        CRManager.Instance.SelectCR(item);
        var record = CRManager.Instance.GetData(item);
        record.Complete();
        return record;
    }
}
