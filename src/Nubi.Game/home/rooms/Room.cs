namespace Nubi.Game;

/// <summary>One room of the home. Showing it rebuilds its furniture from the placement records.</summary>
public class Room : Component
{
    /// <summary>One step of the home's world, in pixels: the rules give distances in steps.</summary>
    public const float Unit = 100;

    public required RoomName roomName;
    public bool isOutside;
    public bool isOthersRoom;
    public required Node wall_target;
    public required Node floor_target;
    public required Node obj_target;

    public InteriorDragger? dragger;

    /// <summary>Each placed piece's scale as its template made it, by record uid.</summary>
    public Dictionary<string, Vector2>? initScales_interior;

    public void Init()
    {
        Node.Active = true;
        initScales_interior ??= [];
        LoadRoom();
    }

    public virtual void LoadRoom()
    {
        Log.Info($"Room init... : {GetName()}");
        foreach (var record in InteriorManager.GetEquippedInteriorsByRoom(roomName))
        {
            try
            {
                SetInterior(record.GetInfo(), record);
            }
            catch (Exception fault) when (fault is InvalidOperationException or ContentException)
            {
                Log.Info($"인테리어 아이템 없어짐! data.uid = {record.uid}");
                InteriorManager.Instance.Remove(record);
            }
            catch (Exception fault)
            {
                // A fault of our own is no reason to throw the player's furniture away, nor to leave the room half built.
                Log.Error($"Room {GetName()} could not place {record.uid}: {fault}");
            }
        }

        foreach (var record in InteriorManager.GetRemovedInteriorsByRoom(roomName))
            UnsetInterior(record);
        Run(RoomEvent());
    }

    public string GetName() => new Term($"Room/Room_{(int)roomName}");

    public void SetInterior(InteriorInfo? info, InteriorData data)
    {
        if (info == null)
        {
            Log.Info($"null Interior info! = {data}");
            return;
        }

        var obj = GetInterior(data);
        if (obj == null)
        {
            if (GetTarget(info) is not { } parent)
                return;
            obj = parent.Add(FurnitureTemplates.Create(info));
            obj.Name = data.uid;
            initScales_interior![data.uid] = obj.Scale;
        }

        SetOrder(obj, info, data);
        if (!info.IsFixedItem())
            SetPosition(obj, data);
        obj.GetBelow<InteriorObj>()?.Init(data);
        if (!EventManager.Instance.IsDoneEvt(EventList.FIRST_INTERIOR))
            Run(FirstInterior());
    }

    public void UnsetInterior(InteriorData data)
    {
        if (GetInterior(data) is not { } obj)
            return;
        initScales_interior?.Remove(data.uid);
        Log.Info("initScales_interior.Remove");
        obj.Destroy();
    }

    public void HideObj(InteriorData data)
    {
        if (GetInterior(data) is { } obj)
            obj.Active = false;
        else
            Log.Info("no such Interior. canceled hide...");
    }

    public void ShowObj(InteriorData data)
    {
        if (GetInterior(data) is { } obj)
            obj.Active = true;
        else
            Log.Info("no such Interior. canceled show...");
    }

    public void UpdateObj(InteriorInfo info, InteriorData data)
    {
        if (GetInterior(data) is not { } obj)
        {
            Log.Info("add new Interior...");
            SetInterior(info, data);
            return;
        }

        SetPosition(obj, data);
        SetOrder(obj, info, data);
        obj.Active = true;
    }

    public void ClickObj(InteriorInfo info, InteriorData data)
    {
        if (GetInterior(data)?.Get<InteriorObj>() is { } piece)
            piece.OnClick();
    }

    /// <summary>The record's object; a record whose item is gone is still found, so that it can be taken away.</summary>
    public Node? GetInterior(InteriorData data)
    {
        var info = InventoryManager.Instance.GetInventory(InventoryNames.MAIN).GetData(data.uid)?.info as InteriorInfo;
        Node[] parents = info != null && GetTarget(info) is { } parent ? [parent] : [wall_target, floor_target, obj_target];
        return parents.SelectMany(node => node.Children).FirstOrDefault(child => child.Name == data.uid && !child.IsDoomed);
    }

    public Node? GetTarget(InteriorInfo info)
    {
        switch (info.interiorType)
        {
            case InteriorType.WALL:
                return wall_target;
            case InteriorType.FLOOR:
                return floor_target;
            case InteriorType.OBJECT:
                return obj_target;
            default:
                Log.Error("no such interiorType!");
                return null;
        }
    }

    // Walls and floors lie in the room's own layers; what stands in it is sorted among the residents by its order.
    public static void SetOrder(Node obj, InteriorInfo info, InteriorData data)
    {
        if (!info.IsFixedItem())
            obj.Sorting = Sorting.World(data.order);
    }

    public void SetPosition(Node tr, InteriorData data)
    {
        tr.WorldPosition = data.pos;
        var s = Vector2.One;
        if (initScales_interior?.TryGetValue(data.uid, out var made) == true)
            s = made;
        var k = data.GetScale();
        tr.Scale = new Vector2(k * MathF.Abs(s.X) * (data.flipped ? -1 : 1), s.Y * k);
        if (initScales_interior?.ContainsKey(data.uid) != true)
            Log.Error("해당 인테리어 initscale없음");
        tr.Rotation = data.rotate;
    }

    /// <summary>Where furniture may stand on the floor, or hang on the wall, in the world; none when the room sets no limit.</summary>
    public Rect? GetConstrain_Floor() => Constrain("Constrain_Floor");

    public Rect? GetConstrain_Wall() => Constrain("Constrain_Wall");

    private Rect? Constrain(string name) =>
        Node.Children.FirstOrDefault(child => child.Name == name) is { } box ? Rect.Around(box.WorldPosition, box.Size) : null;

    private IEnumerable<Wait> RoomEvent()
    {
        yield return Wait.Seconds(1);
        QuestManager.Instance.OnRoomEvent();
    }

    private IEnumerable<Wait> FirstInterior()
    {
        yield return Wait.Seconds(1);
        DialogueManager.Instance.Begin("first_interior", () => EventManager.Instance.DoneEvt(EventList.FIRST_INTERIOR));
    }
}
