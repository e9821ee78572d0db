namespace Nubi.Game;

/// <summary>Marks an entry of <see cref="QuestListUI"/>.</summary>
public sealed class QuestListSlot : Component;
