namespace Nubi.Engine;

/// <summary>A bar as it is written, with the line to blame for it.</summary>
internal sealed record ScoreBar(ScoreLine Line, IReadOnlyList<string> Steps);
