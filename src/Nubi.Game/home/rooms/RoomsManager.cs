namespace Nubi.Game;

/// <summary>The home's rooms, one shown at a time, and the map between them.</summary>
public sealed class RoomsManager : Singleton<RoomsManager>
{
    public RoomSelectUI? roomSelectUI;

    /// <summary>One room a <see cref="RoomName"/>, by its value.</summary>
    public Room[] rooms = [];

    public Room? currentRoom;

    public void ChangeRoom(RoomName roomName)
    {
        HideAllRooms();
        currentRoom = rooms[(int)roomName];
        currentRoom.Init();
        QuestManager.Instance.headerUI?.Show();
        Room_main.PLAY_MAIN_BGM();
    }

    public void ChangeRoomByVurevur(RoomName roomName) => Run(Vurevur(roomName));

    public void ShowUI() => roomSelectUI?.Show();

    public void HideAllRooms()
    {
        foreach (var room in rooms)
            room.Node.Active = false;
    }

    public void ShowCurrentRooms() => currentRoom?.Node.Active = true;

    public Room? GetCurrentRoom() => currentRoom;

    public static bool IsLocked(RoomName roomName) => false;

    // The iris closes on the old room and opens on none; the new one is shown a second later.
    private IEnumerable<Wait> Vurevur(RoomName roomName)
    {
        UIManager.Instance.hUD?.Hide();
        var next = false;
        SceneController.Instance.round.FadeOut(() => next = true);
        while (!next)
            yield return Wait.NextFrame;
        HideAllRooms();
        SceneController.Instance.round.FadeIn(null);
        yield return Wait.Seconds(1);
        UIManager.Instance.hUD?.Show();
        currentRoom = rooms[(int)roomName];
        currentRoom.Init();
        QuestManager.Instance.headerUI?.Show();
        SoundManager.PLAY_MAIN_BGM();
    }
}
