namespace Nubi.Game;

/// <summary>A finished picture of the player's own. Once made, it stands for its canvas item.</summary>
public sealed class CustomData : IcrInfo
{
    public const string Default_title = "무제";
    public const string Default_desc = "멋진 그림!";

    public int id; // the blank canvas it was painted on
    public string uid = "";
    public string title = Default_title;
    public string desc = Default_desc;
    public string answer = "";
    public bool uploaded;

    // The rendered picture, or the canvas while it is being repainted; empty after a restart.
    private Texture? mapTx;
    private Texture? miniMap;

    public CustomData(ItemData data)
    {
        id = data.info_id;
        uid = data.uid;
    }

    /// <summary>A record as the save holds it; new ones are made from their item.</summary>
    public CustomData() { }

    public int mapWidth => (mapTx ?? Canvas).Width;

    public int mapHeight => (mapTx ?? Canvas).Height;

    private Texture Canvas => ItemManager.Instance.GetInfo(id) is CRInfo_custom canvas
        ? canvas.mapTx
        : throw new InvalidOperationException($"The picture {uid} was painted on {id}, which is no canvas.");

    public static void ADD_FROM(ItemData data) => GameManager.Instance.GameData.custom_list.Add(new CustomData(data));

    public int GetId() => id;

    public string GetName() => title;

    public string GetDesc() => desc;

    public Sprite? GetIcon()
    {
        if (miniMap == null)
            SetMinimap();
        return miniMap;
    }

    public CRType GetCRType() => CRType.CUSTOM;

    /// <summary>What the board paints on: the canvas, unless the picture has been rendered since the game started.</summary>
    public Texture GetMap() => mapTx ?? Canvas;

    public int GetWidth() => mapWidth;

    public void SetMinimap()
    {
        Log.Info("Create custom Minimap");
        miniMap = mapTx = Render();
    }

    public void ResetFullMap() => mapTx = Canvas;

    /// <summary>
    /// A copy of the picture as it was last painted. Never the canvas: a repaint left half-way must not sell or hang a blank.
    /// </summary>
    public Texture GetPic_full(ItemData? data) => miniMap is { } picture ? CRTextures.Copy(picture) : Render();

    private Texture Render() => CRTextures.Paint(Canvas, CRManager.Instance.GetData(uid).pixelInfo);
}
