namespace Nubi.Game;

/// <summary>The dialogue script asks for something that cannot be done.</summary>
public sealed class ScriptException(string problem) : Exception(problem);
