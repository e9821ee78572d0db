namespace Nubi.Game;

/// <summary>Marks furniture and skins that players made.</summary>
public interface IUserCreate;
