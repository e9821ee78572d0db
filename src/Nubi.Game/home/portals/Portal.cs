namespace Nubi.Game;

/// <summary>Where a portal leads.</summary>
public sealed class Portal
{
    public required RoomName toRoom;
}
