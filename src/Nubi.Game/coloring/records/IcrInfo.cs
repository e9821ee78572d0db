namespace Nubi.Game;

/// <summary>A design that can be painted: a catalogue design, a picture of the player's own or a bought one.</summary>
public interface IcrInfo : IItem
{
    /// <summary>One pixel a cell, row 0 at the bottom. A catalogue texture is shared by every app: never change it.</summary>
    Texture GetMap();

    CRType GetCRType();

    /// <summary>A new copy of the whole picture. The item is not looked at.</summary>
    Texture GetPic_full(ItemData? data);

    /// <summary>The side that the size factor goes by.</summary>
    int GetWidth();
}
