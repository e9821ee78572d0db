namespace Nubi.Engine;

/// <summary>A stretch of a score: rows of bars by track name, and perhaps a row of chords.</summary>
internal sealed class ScoreSection
{
    public const string Chords = "chords";

    public Dictionary<string, List<ScoreBar>> Rows { get; } = [];

    /// <summary>The length of its longest row; shorter rows repeat.</summary>
    public int Bars => Rows.Values.Select(row => row.Count).DefaultIfEmpty().Max();

    public void Add(string row, IEnumerable<ScoreBar> bars) => Rows[row] = [.. Rows.GetValueOrDefault(row, []), .. bars];

    /// <summary>A row repeated to the section's length; empty if the section has no such row.</summary>
    public IEnumerable<ScoreBar> Filled(string name)
    {
        if (!Rows.TryGetValue(name, out var row))
            return [];
        if (Bars % row.Count != 0)
            throw row[^1].Line.Error($"the {row.Count} bars of \"{name}\" do not fill a section of {Bars}");
        return Enumerable.Range(0, Bars).Select(bar => row[bar % row.Count]);
    }
}
