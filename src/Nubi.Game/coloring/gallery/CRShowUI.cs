namespace Nubi.Game;

/// <summary>A plain window with nothing of its own to do.</summary>
public sealed class CRShowUI : UI;
