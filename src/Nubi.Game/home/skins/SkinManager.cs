using System.Globalization;

namespace Nubi.Game;

/// <summary>The skins' records, and whoever in this scene wears them.</summary>
public sealed class SkinManager : Singleton<SkinManager>
{
    /// <summary>The heroine, while she is in the scene.</summary>
    public ISkin? nubi;

    /// <summary>The cleaning robot, while one stands in the scene.</summary>
    public ISkin? cleaning_machine;

    private static List<SkinData> records => GameManager.Instance.GameData.skins;

    public SkinData GetData(ItemData item) => records.Find(record => record.uid == item.uid) ?? AddNewSkin(item);

    public SkinData AddNewSkin(ItemData item)
    {
        var record = new SkinData((item.info as SkinInfo)?.target ?? SkinTarget.NUBI, item.uid);
        records.Add(record);
        return record;
    }

    public void Equip(SkinData record)
    {
        record.equipped = true;
        GetSkinTarget(record)?.SetSkin(record);
    }

    public void UnEquip(SkinData record)
    {
        record.equipped = false;
        GetSkinTarget(record)?.UnsetSkin(record.GetInfo());
    }

    public bool CanEquip(SkinData record) => record.target == SkinTarget.CLEANING_MACHINE ? cleaning_machine != null : nubi != null;

    public ISkin? GetSkinTarget(SkinData record) => record.target switch
    {
        SkinTarget.NUBI => nubi,
        SkinTarget.CLEANING_MACHINE => cleaning_machine,
        _ => null,
    };

    /// <summary>The skins that a market player's list of item ids names; none in the place of an id that is no skin.</summary>
    public List<SkinInfo?> GetSkins(string text)
    {
        List<SkinInfo?> skins = [];
        foreach (var part in text.Split(','))
        {
            if (!int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
            {
                Log.Info("not int!");
                continue;
            }

            skins.Add(ItemManager.Instance.normal.Find(item => item.id == id) as SkinInfo);
        }

        return skins;
    }
}
