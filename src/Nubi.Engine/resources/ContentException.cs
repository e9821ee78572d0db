namespace Nubi.Engine;

/// <summary>A content file is missing or says something that cannot be.</summary>
public sealed class ContentException(string where, string problem, Exception? cause = null)
    : Exception($"{where}: {problem}", cause);
