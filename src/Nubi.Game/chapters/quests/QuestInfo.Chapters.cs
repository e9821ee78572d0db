namespace Nubi.Game;

// The words every chapter is written in. A step is marked in the callback of its dialogue, so a talk cut short marks nothing.
public partial class QuestInfo
{
    protected static EventManager Events => EventManager.Instance;

    /// <summary>The room on show in the home, if any.</summary>
    protected static Room? CurrentRoom => SceneController.Instance.IsCurrentScene_MAIN() ? RoomsManager.Instance.currentRoom : null;

    /// <summary>The heroine's room, while it is the one shown: only there do the cut-scenes play.</summary>
    protected static Room_main? MainRoom => CurrentRoom as Room_main;

    protected static bool InRoom(RoomName name) => CurrentRoom?.roomName == name;

    /// <summary>Plays a start point; <paramref name="then"/> runs only if it reaches its end.</summary>
    protected static void Talk(string startPoint, Action? then = null) =>
        DialogueManager.Instance.Begin(startPoint, then == null ? null : () => then());

    protected static void Light(params EventObjectId[] ids)
    {
        foreach (var id in ids)
            Events.ShowAlert(id);
    }

    /// <summary>The next tap is on someone in the living room: from the heroine's room, the door lights up too.</summary>
    protected static void LightResident(EventObjectId resident)
    {
        Light(resident);
        if (InRoom(RoomName.MAIN))
            Light(EventObjectId.ROOM_CHANGE);
    }

    protected static bool IsCurrentCR(CRInfo design) => CRManager.Instance.IsCurrentCR(design);

    /// <summary>A design that a chapter's file names by item id, as this app's catalogue holds it.</summary>
    protected static CRInfo Design(int itemId) =>
        ItemManager.Instance.GetInfo(itemId) as CRInfo ?? throw new InvalidOperationException($"No design {itemId} for a chapter.");

    /// <summary>A scene object by its name, shown or not: a resident may be in a room that is not shown, or away.</summary>
    protected static T? Find<T>(string name) where T : Component =>
        App.Current.Scenes.Root.Subtree().FirstOrDefault(node => node.Name == name)?.Get<T>();

    /// <summary>The end of every chapter but the last.</summary>
    protected bool StartNext(int questId)
    {
        QuestOverEvent();
        Quests.StartQuest(questId);
        return true;
    }

    /// <summary>Marks the step once a design of the chapter's is found finished, as it is on coming home from painting.</summary>
    protected void ChkCRDone(CRInfo design, int step)
    {
        if (!IsDoneProcess(step) && IsCRDone(design.id))
            DoProcess(step);
    }
}
