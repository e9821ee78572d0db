using System.Globalization;
using YamlDotNet.Serialization;

namespace Nubi.Game;

/// <summary>A catalogue design. Its file writes the picture as <see cref="rows"/> of letters and a <see cref="key"/>.</summary>
public class CRInfo : ItemInfo, IcrInfo
{
    public bool noReward;

    /// <summary>From each letter of the rows to its colour, "#RRGGBB".</summary>
    public Dictionary<string, string> key = [];

    /// <summary>The picture, top row first.</summary>
    public string rows = "";

    [YamlIgnore]
    public Texture mapTx = null!;

    [YamlIgnore]
    public int w_num = -1;

    public int webtoonNum => GetWebtoonNum();

    public virtual int mapWidth => mapTx.Width;

    public virtual int mapHeight => mapTx.Height;

    public int GetWebtoonNum()
    {
        if (w_num != -1)
            return w_num;
        if (App.Current.Localization.Find(ItemTerms.WebtoonNum(id).Key) is not { } text)
            Log.Error($"GeWebtoonNum null ={id}");
        else if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            Log.Error($"WebtoonNum ParseError! id={id}");
        else
            w_num = number;
        return w_num;
    }

    /// <summary>Designs always go to the colouring inventory.</summary>
    public override ItemData? AddToInventory(InventoryNames target) => base.AddToInventory(InventoryNames.COLORING);

    public Texture GetMap() => mapTx;

    public virtual CRType GetCRType() => CRType.NORMAL;

    public bool IsInInventory() => InventoryManager.Instance.GetInventory(InventoryNames.COLORING).HasItem(id);

    public int GetWidth() => mapWidth;

    public int GetHeight() => mapHeight;

    public int GetMapSizeIdx()
    {
        var index = Array.IndexOf(CRTextures.Sides, mapHeight);
        if (index < 0)
            Log.Error($"ERROR : \b예외적인 맵 크기 : {mapHeight}");
        return index;
    }

    public override Sprite? GetIcon() =>
        CRManager.Instance.IsDevilCR(this) ? CRManager.Instance.icon_devil : CRManager.Instance.icon_normal;

    public virtual Texture GetPic_full(ItemData? data) => CRTextures.Copy(mapTx);
}
