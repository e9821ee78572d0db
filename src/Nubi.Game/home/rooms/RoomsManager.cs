namespace Nubi.Game;

/// <summary>The home's rooms and the map between them.</summary>
public sealed class RoomsManager : Singleton<RoomsManager>
{
    public RoomSelectUI? roomSelectUI;

    // TODO: home rooms: rooms, ChangeRoom(room), HideAllRooms(), ShowCurrentRooms() and the room event 1 s after a load.
    public void ShowUI() => roomSelectUI?.Show();
}
