namespace Nubi.Game.Tests;

/// <summary>Puts designs into the player's hands without painting them.</summary>
internal static class Designs
{
    public const int Canvas = 900;

    public static Inventory Coloring => InventoryManager.Instance.GetInventory(InventoryNames.COLORING);

    public static ItemData Own(int id, CRState state = CRState.READY)
    {
        var item = Coloring.Add_FORCE(id);
        CRManager.Instance.GetData(item).state = state;
        return item;
    }

    /// <summary>A finished picture on a blank canvas, painted in stripes of its first three colours.</summary>
    public static ItemData Painting(string title, int canvas = Canvas)
    {
        var item = Own(canvas, CRState.DONE);
        var side = ((CRInfo_custom)ItemManager.Instance.GetInfo(canvas)!).size;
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
