/*
 * Splits one line of text into plain words and key=value options, then hands each out once. Words
 * leave in the order written and options leave by key, so whatever is left when End runs was not
 * understood and is an error. The readers of numbers, decibels and names check a value before
 * returning it, and report failures through Error, which adds the file and line.
 */
using System.Globalization;

namespace Nubi.Engine;

/// <summary>A line of a score, handed out word by word. Whatever is wrong with it is reported with its file and line.</summary>
internal sealed class ScoreLine
{
    private readonly string where;
    private readonly Queue<string> words = new();
    private readonly Dictionary<string, string> options = [];

    public ScoreLine(string file, int number, string text)
    {
        where = $"{file}:{number}";
        // Bar lines get spaces around them, so "c4|d4" becomes three words. A null separator
        // splits on white space, which also drops the carriage return of a Windows line ending.
        var all = text.Replace("|", " | ").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        // A comment starts only where a word starts with #, so the sharp in f#5 survives.
        foreach (var word in all.TakeWhile(word => word[0] != '#'))
        {
            // Only a word with exactly one "=" is an option; "a=b=c" stays a plain word.
            if (word.Split('=') is not [var key, var value])
                words.Enqueue(word);
            else if (!options.TryAdd(key, value))
                throw Error($"\"{key}\" is given twice");
        }
    }

    public bool HasWords => words.Count > 0;

    public ContentException Error(string problem) => new(where, problem);

    public string Word() => words.TryDequeue(out var word) ? word : throw Error("the line ends too soon");

    public string? Option(string key) => options.Remove(key, out var value) ? value : null;

    /// <summary>The rest of the line as bars, each closed by a bar line.</summary>
    public IEnumerable<ScoreBar> Bars()
    {
        // The loop runs at least once, so a row without bars throws. "c4 d4 | e4 |" gives [c4, d4]
        // and [e4]. Words leave the queue only as the caller enumerates, which must happen before
        // End.
        do
        {
            var steps = new List<string>();
            while (words.TryPeek(out var next) && next != "|")
                steps.Add(Word());
            if (!words.TryDequeue(out _))
                throw Error("a bar is not closed by \"|\"");
            yield return steps.Count > 0 ? new ScoreBar(this, steps) : throw Error("a bar is empty");
        }
        while (HasWords);
    }

    /// <summary>Fails if the line holds anything that nobody asked for.</summary>
    public void End()
    {
        if (words.Concat(options.Keys).FirstOrDefault() is { } extra)
            throw Error($"\"{extra}\" means nothing here");
    }

    public float Number(string key, float fallback, float min, float max) =>
        Option(key) is { } text ? Number(text, min, max) : fallback;

    /// <summary>
    /// NaN parses as a float but fails both comparisons, so it is refused too.
    /// </summary>
    public float Number(string text, float min, float max) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Error($"\"{text}\" is not a number from {min} to {max}");

    public int Whole(string text, int min, int max) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Error($"\"{text}\" is not a whole number from {min} to {max}");

    /// <summary>Reads decibels as a factor.</summary>
    public float Decibels(string text, float max = 30) => MathF.Pow(10, Number(text, -60, max) / 20);

    public T Choice<T>(string text) where T : struct, Enum
    {
        // Checking the names first refuses digits, which Enum.Parse would take as a value.
        var names = Enum.GetNames<T>().Select(name => name.ToLowerInvariant()).ToList();
        return names.Contains(text)
            ? Enum.Parse<T>(text, ignoreCase: true)
            : throw Error($"\"{text}\" is not one of {string.Join(", ", names)}");
    }
}
