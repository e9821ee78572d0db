namespace Nubi.Game;

/// <summary>The root object of the save text.</summary>
public sealed class JsonWrapper
{
    public GameData? gameData;
}
