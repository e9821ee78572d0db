namespace Nubi.Game;

/// <summary>The placement records of the furniture, and the steps that put a piece in, take it out or change it.</summary>
public sealed partial class InteriorManager : Singleton<InteriorManager>
{
    public const int INTERIOR_LICENSE_IDX = 811;
    private const float MinScale = 0.1f, MaxScale = 3;

    private static List<InteriorData> records => GameManager.Instance.GameData.interiors;

    private static Room room => RoomsManager.Instance.currentRoom!;

    public InteriorData GetData(ItemData item) => records.Find(record => record.uid == item.uid) ?? AddNewInterior(item.uid);

    public InteriorData AddNewInterior(string uid)
    {
        var record = new InteriorData(room.roomName, uid);
        records.Add(record);
        return record;
    }

    public static List<InteriorData> GetEquippedInteriorsByRoom(RoomName name) =>
        records.FindAll(record => record.equipped && record.interiorTarget == name);

    public static List<InteriorData> GetRemovedInteriorsByRoom(RoomName name) =>
        records.FindAll(record => record.equipped && record.interiorTarget != name);

    public void Equip(InteriorData record)
    {
        record.interiorTarget = room.roomName;
        var info = record.GetInfo();
        if (info?.IsFixedItem() == true)
        {
            // Refused outdoors before anything is taken out, so the room keeps what it had.
            if (room.isOutside)
            {
                DialogueManager.Instance.Begin("cannotChangeSkin");
                return;
            }

            TakeOutCovering(record, info.interiorType);

            if (room.isOthersRoom && !EventManager.Instance.IsDoneEvt(EventList.MANG_ROOM_CHANGE_SKIN))
            {
                var asked = room;
                DialogueManager.Instance.Begin("mangChangeSkin", () =>
                {
                    EventManager.Instance.DoneEvt(EventList.MANG_ROOM_CHANGE_SKIN);
                    record.equipped = true;
                    asked.SetInterior(info, record);
                });
                return;
            }
        }

        record.equipped = true;
        room.SetInterior(info, record);
    }

    // A piece taken out from the bag may stand in another room than this one; it leaves that room, which would not
    // take it away itself once the record is gone.
    public void UnEquip(InteriorData record)
    {
        record.equipped = false;
        records.Remove(record);
        room.UnsetInterior(record);
        if (RoomsManager.Instance.rooms.ElementAtOrDefault((int)record.interiorTarget) is { } home && home != room)
            home.UnsetInterior(record);
    }

    public void Hide(InteriorData record) => room.HideObj(record);

    public void Show(InteriorData record) => room.ShowObj(record);

    public void UpdateObj(InteriorInfo info, InteriorData record)
    {
        PutHere(record);
        room.UpdateObj(info, record);
    }

    public void ClickObj(InteriorInfo info, InteriorData record)
    {
        PutHere(record);
        room.ClickObj(info, record);
    }

    public void Remove(InteriorData record) => records.Remove(record);

    // Steps of a tenth would drift in single precision and miss the floor, so the sum is rounded first.
    public static float Clamped(float scale)
    {
        scale = MathF.Round(scale, 2);
        return scale > MaxScale ? MaxScale : scale > 0 ? scale : MinScale;
    }

    // A room has one wallpaper and one floor: the one there goes out, keeping its record.
    private void TakeOutCovering(InteriorData record, InteriorType type)
    {
        var there = records.Find(other => other != record && other.equipped && other.interiorTarget == record.interiorTarget
            && InfoOrNone(other)?.interiorType == type);
        if (there == null)
            return;
        there.equipped = false;
        room.UnsetInterior(there);
    }

    private static InteriorInfo? InfoOrNone(InteriorData record) =>
        InventoryManager.Instance.GetInventory(InventoryNames.MAIN).GetData(record.uid)?.info as InteriorInfo;

    private static void PutHere(InteriorData record)
    {
        record.equipped = true;
        record.interiorTarget = room.roomName;
    }
}
