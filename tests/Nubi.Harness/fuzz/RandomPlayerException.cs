namespace Nubi.Harness;

/// <summary>A fault the random player ran into, with what it takes to play it again.</summary>
public sealed class RandomPlayerException(string message, Exception? cause = null) : Exception(message, cause);
