namespace Nubi.Game;

/// <summary>The story flags of <see cref="EventList"/>, which live in the save record, and this scene's story objects.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    private readonly List<EventObject> obj_list = [];

    private static List<int> events => GameManager.Instance.GameData.events;

    public void DoneEvt(int id)
    {
        if (IsDoneEvt(id))
            Log.Info($"이미 완료한 이벤트입니다 : {id}");
        else
            events.Add(id);
    }

    public bool IsDoneEvt(int id) => events.Contains(id);

    public int GetDoneEvtCount() => events.Count;

    /// <summary>The first object of an id holds its place for the rest of the scene.</summary>
    public void ResisterObject(EventObject obj)
    {
        if (Registered(obj.eventObjectId) == null)
            obj_list.Add(obj);
    }

    public void ShowAlert(EventObjectId id)
    {
        if (Registered(id) is { IsAlive: true } obj)
            obj.ShowAlert();
    }

    /// <summary>Whether a quest took the tap.</summary>
    public bool OnClickObj(IEventObject obj) => QuestManager.Instance.ChkClickObj(obj);

    private EventObject? Registered(EventObjectId id) => obj_list.Find(obj => obj.eventObjectId == id);
}
