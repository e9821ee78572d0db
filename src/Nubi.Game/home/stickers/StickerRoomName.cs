namespace Nubi.Game;

/// <summary>The boards that stickers go on.</summary>
public enum StickerRoomName
{
    Profile = 0,
}
