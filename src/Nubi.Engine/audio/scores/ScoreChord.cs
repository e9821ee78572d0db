namespace Nubi.Engine;

/// <summary>A chord symbol, such as F, Bbmaj7 or C/E, from which accompaniments pick their notes.</summary>
internal sealed record ScoreChord(int Root, int Bass, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim7"] = [0, 3, 6, 9],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["7sus4"] = [0, 5, 7, 10],
    };

    public static ScoreChord Parse(ScoreLine line, string text)
    {
        var halves = text.Split('/', 2);
        if (ScorePitch.Class(halves[0], out var quality) is { } root && Qualities.TryGetValue(quality, out var intervals)
            && ScorePitch.Class(halves[^1], out var rest) is { } bass && (halves.Length == 1 || rest == ""))
            return new(root, bass, intervals);
        throw line.Error($"\"{text}\" is not a chord");
    }

    /// <summary>The key of a chord tone at or above a floor: 1 to 9 count upwards; R, T, F and O are bass notes.</summary>
    public int Key(char tone, int floor) => tone switch
    {
        'R' => Above(floor, Bass),
        'O' => Above(floor, Bass) + 12,
        'T' => Above(floor, Root + Intervals[1]),
        'F' => Above(floor, Root + Intervals[2]),
        _ => Enumerable.Range(floor, 60).Where(key => Intervals.Contains((key - Root + 12) % 12)).ElementAt(tone - '1'),
    };

    private static int Above(int floor, int pitchClass) => floor + (pitchClass - floor + 132) % 12;
}
