namespace Nubi.Game;

/// <summary>Takes the heroine through portals, and remembers the room that she last went out from.</summary>
public sealed class PortalManager : Singleton<PortalManager>
{
    public const string SelectorPath = "Portal/PortalSelectorWin";
    public const string BackPath = "Portal/PortalBackWin";

    public SelectCompletion? callback;

    /// <summary>Only a way out sets it; the way back leaves it, so that a second return leads to the same room.</summary>
    public RoomName fromRoom = RoomName.MAIN;

    public delegate void SelectCompletion(Portal? portal);

    private static RoomsManager rooms => RoomsManager.Instance;

    public void Move(Portal portal, bool noConfirm)
    {
        fromRoom = rooms.currentRoom!.roomName;
        ChangeRoom(portal.toRoom, noConfirm);
    }

    public static void ChangeRoom(RoomName roomName, bool noConfirm)
    {
        if (noConfirm)
            rooms.ChangeRoom(roomName);
        else
            ConfirmWin.Show("정말 이동하겠습니까?", isYes =>
            {
                if (isYes)
                    rooms.ChangeRoom(roomName);
            });
    }

    public void MoveByVurevur(Portal portal)
    {
        fromRoom = rooms.currentRoom!.roomName;
        rooms.ChangeRoomByVurevur(portal.toRoom);
    }

    public void ShowSelector(IReadOnlyList<Portal> portals, SelectCompletion cb)
    {
        callback = cb;
        SelectorWin.Show_path(SelectorPath, idx => callback?.Invoke(idx < portals.Count ? portals[idx] : null));
    }

    public void MoveBack() => ChangeRoom(fromRoom, false);

    public void MoveBackByVurevur() => rooms.ChangeRoomByVurevur(fromRoom);
}
