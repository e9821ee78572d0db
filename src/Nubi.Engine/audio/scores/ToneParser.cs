/*
 * Builds Tone records from the options of a line. Parse reads the wave and its shape, WithFilter
 * adds at most one filter, and Repeat multiplies the result into a list. Each option is removed
 * from the line as it is read, so one that applies only alongside another, such as echo without
 * repeat, stays behind for the line's End to refuse.
 */
namespace Nubi.Engine;

/// <summary>Reads the "WAVE options" of a score's tone and voice lines.</summary>
internal static class ToneParser
{
    private const float MaxSeconds = 60;

    /// <returns>The tone and its repeats.</returns>
    public static List<Tone> Parse(ScoreLine line, bool needsLength)
    {
        // A fallback may lie outside the range that can be written: 0 stands for no partner, no
        // length or no drive, yet writing "with=0" is an error.
        var tone = new Tone
        {
            Wave = line.Choice<ToneWave>(line.Word()),
            Pitch = Sweep(line, line.Option("pitch") ?? "a4"),
            Partner = line.Number("with", 0, 0.1f, 20),
            Start = line.Number("at", 0, 0, MaxSeconds),
            Length = line.Number("length", 0, 0.005f, MaxSeconds),
            Attack = line.Number("attack", 0.003f, 0.0005f, MaxSeconds),
            Fade = line.Number("fade", 3, 0, 20),
            Gain = line.Decibels(line.Option("gain") ?? "0"),
            Pan = line.Number("pan", 0, -1, 1),
            Vibrato = Wobble(line, "vibrato", maxDepth: 24),
            Tremolo = Wobble(line, "tremolo", maxDepth: 1),
            Drive = line.Number("drive", 0, 1, 100),
        };
        // A voice may leave its length at 0, because Tone.Playing then takes the note's; a free
        // tone has no note to take it from.
        if (needsLength && tone.Length == 0)
            throw line.Error("a tone needs a length");
        return Repeat(line, WithFilter(line, tone));
    }

    // Only the first filter is taken, so that a second is reported as left over.
    private static Tone WithFilter(ScoreLine line, Tone tone)
    {
        foreach (var pass in Enum.GetValues<TonePass>())
        {
            // The option is the enum's name in lower case. The resonance is read only here, so "q"
            // without a filter is refused.
            if (line.Option(pass.ToString().ToLowerInvariant()) is { } cutoff)
                return tone with { Pass = pass, Cutoff = Sweep(line, cutoff), Resonance = line.Number("q", 0.7f, 0.3f, 30) };
        }
        return tone;
    }

    private static List<Tone> Repeat(ScoreLine line, Tone tone)
    {
        if (Pair(line, "repeat") is not var (times, gap))
            return [tone];

        var every = line.Number(gap, 0.005f, MaxSeconds);
        var echo = line.Decibels(line.Option("echo") ?? "0");
        var scatter = line.Number("scatter", 0, 0, 1);
        var count = line.Whole(times, 2, 500);
        // The seed comes from the count and the gap, so the same line scatters alike at each
        // reading.
        var chance = new WhiteNoise((uint)(count + every * 1e6));
        // "repeat=3,0.5 echo=-6" starts copies 0, 0.5 and 1 second after the tone, at about 1, 0.5
        // and 0.25 of its gain. Scatter only ever delays a copy or softens it, but may move its
        // pitch and pan either way. The initialisers draw from one sequence, so changing their
        // order changes the sound.
        return [.. Enumerable.Range(0, count).Select(i => tone with
        {
            Start = tone.Start + every * (i + scatter * Math.Abs(chance.Next())),
            Gain = tone.Gain * MathF.Pow(echo, i) * (1 - scatter * Math.Abs(chance.Next()) / 2),
            Transpose = MathF.Pow(2, scatter * chance.Next() / 2),
            Pan = Math.Clamp(tone.Pan + scatter * chance.Next() * 0.7f, -1, 1),
        })];
    }

    /// <summary>
    /// A point that starts with a letter is a note and others are hertz, so "a4&gt;880" glides from
    /// 440 to 880.
    /// </summary>
    private static ToneSweep Sweep(ScoreLine line, string text) => new([.. text.Split('>').Select(point =>
        point is [>= 'a', ..] ? 440 * ScorePitch.Ratio(ScorePitch.Key(line, point)) : line.Number(point, 10, 18000))]);

    /// <summary>
    /// Without the option the pair is null, the pattern fails and the default wobble is used.
    /// </summary>
    private static ToneWobble Wobble(ScoreLine line, string key, float maxDepth) =>
        Pair(line, key) is var (rate, depth) ? new(line.Number(rate, 0.1f, 200), line.Number(depth, 0, maxDepth)) : default;

    private static (string, string)? Pair(ScoreLine line, string key) => line.Option(key)?.Split(',') switch
    {
        null => null,
        [var first, var second] => (first, second),
        _ => throw line.Error($"\"{key}\" takes two numbers with a comma between them"),
    };
}
