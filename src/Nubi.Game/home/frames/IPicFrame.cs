namespace Nubi.Game;

/// <summary>What shows one of the player's finished pictures: a frame in a room, or the computer's wallpaper.</summary>
public interface IPicFrame
{
    void SetPic(ItemData item);
}
