/*
 * Ties an owned item, by uid, to its wearer and worn state; Equip and UnEquip go through
 * SkinManager, which sets the flag and dresses or undresses a wearer present in the scene.
 */
namespace Nubi.Game;

/// <summary>One owned skin.</summary>
public sealed class SkinData : IEquppable
{
    public string uid = "";
    public SkinTarget target;
    public bool equipped;

    public SkinData(SkinTarget target, string uid) => (this.target, this.uid) = (target, uid);

    /// <summary>A record as the save holds it.</summary>
    public SkinData() { }

    /// <summary>
    /// Null when the main inventory has no such item or the item is no skin.
    /// </summary>
    public SkinInfo? GetInfo() => InventoryManager.Instance.GetInventory(InventoryNames.MAIN).GetData(uid)?.info as SkinInfo;

    public bool CanEditPositon() => false;

    public bool IsEquipped() => equipped;

    public void Equip() => SkinManager.Instance.Equip(this);

    public void UnEquip() => SkinManager.Instance.UnEquip(this);
}
