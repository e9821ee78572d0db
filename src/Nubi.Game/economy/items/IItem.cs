namespace Nubi.Game;

/// <summary>Anything that a list slot can show.</summary>
public interface IItem
{
    int GetId();

    string GetName();

    string GetDesc();

    Sprite? GetIcon();
}
