namespace Nubi.Game;

/// <summary>An item that the shops refuse until a level is reached.</summary>
public interface ILvLimit
{
    bool IsLimited();

    string GetLimitStr_short();

    string GetLimitStr_full();
}
