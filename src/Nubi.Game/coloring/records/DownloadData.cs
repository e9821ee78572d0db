namespace Nubi.Game;

/// <summary>A design bought in the market. Its picture travels as a PNG in Base64.</summary>
public sealed class DownloadData : IcrInfo
{
    public const int ID = 10000;

    public string uid = "";
    public string title = "";
    public string desc = "";
    public string info = ""; // the picture, a PNG in Base64
    public int size;
    public string userid = ""; // the author
    public int serverId;
    public int serverType;
    public string answer = "";

    private Texture? mapTx;
    private Texture? miniMap;

    public int mapWidth => GetMap().Width;

    public int mapHeight => GetMap().Height;

    public int GetId() => ID;

    public string GetName() => title;

    public string GetDesc() => desc;

    public bool IsDone() => CRManager.Instance.GetData(uid).IsDone();

    public Sprite? GetIcon()
    {
        if (!IsDone())
            return CRManager.Instance.icon_download;
        if (miniMap == null)
            SetSprite();
        return miniMap;
    }

    public CRType GetCRType() => CRType.DOWNLOAD;

    public Texture GetMap()
    {
        if (mapTx == null)
            SetTexture();
        return mapTx!;
    }

    public int GetWidth() => mapWidth;

    /// <summary>
    /// A picture that is no PNG, or not square of <see cref="size"/>, or larger than a design can be, is refused unread and
    /// becomes a blank design of one paint, so that the item can still be shown and deleted.
    /// </summary>
    public void SetTexture()
    {
        if ((mapTx = Decode()) != null)
            return;
        Log.Error($"Broken picture of the bought design {serverId}, uid={uid}");
        mapTx = Blank();
    }

    public void SetSprite() => miniMap = GetMap();

    public Texture GetPic_full(ItemData? data) => CRTextures.Copy(GetMap());

    private Texture? Decode()
    {
        var png = new byte[info.Length * 3 / 4];
        return Convert.TryFromBase64String(info, png, out var length) ? CRTextures.FromPng(png[..length], size) : null;
    }

    private Texture Blank()
    {
        var side = CRTextures.Sides.Contains(size) ? size : CRTextures.Sides[0];
        var blank = new Texture(side, side);
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
                blank[x, y] = Color.White;
        }

        return blank;
    }
}
