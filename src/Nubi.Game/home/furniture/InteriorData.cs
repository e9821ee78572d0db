namespace Nubi.Game;

/// <summary>Where and how one owned piece of furniture stands.</summary>
public sealed class InteriorData : IEquppable
{
    public string uid = "";
    public RoomName interiorTarget;
    public bool equipped;
    public bool flipped;
    public Vector2 pos;
    public int order;
    public int rotate; // degrees
    public float scale = 1;

    public InteriorData(RoomName room, string uid) => (interiorTarget, this.uid) = (room, uid);

    /// <summary>A record as the save holds it.</summary>
    public InteriorData() { }

    /// <summary>The kind of the owned item; none when it is not furniture.</summary>
    /// <exception cref="InvalidOperationException">No owned item has the uid: it was sold or thrown away.</exception>
    public InteriorInfo? GetInfo()
    {
        var item = InventoryManager.Instance.GetInventory(InventoryNames.MAIN).GetData(uid)
            ?? throw new InvalidOperationException($"No owned item has the uid {uid}.");
        return item.info as InteriorInfo;
    }

    // Records saved before the size could be changed have none.
    public float GetScale() => scale == 0 ? 1 : scale;

    public void SetScale(float s)
    {
        if (s != 0)
            scale = s;
    }

    public void AddScale(float d) => scale = InteriorManager.Clamped(GetScale() + d);

    public bool CanEditPositon() => GetInfo()?.interiorType == InteriorType.OBJECT;

    public bool IsEquipped() => equipped;

    public void Equip() => InteriorManager.Instance.Equip(this);

    public void UnEquip() => InteriorManager.Instance.UnEquip(this);

    public override string ToString() => $"{uid} in {interiorTarget}{(equipped ? "" : ", not placed")}";
}
