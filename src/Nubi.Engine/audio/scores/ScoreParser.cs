/*
 * Turns the text of a score into a Score in two stages. Parse feeds each line to Read, which files
 * settings, voices, tracks and sections in the parser's fields; a word that is no keyword must be
 * a row for the current section. Names must be declared before the line that uses them, because
 * they are looked up at once. Arrange then lays the sections end to end, has a ScoreArranger write
 * each track's notes, and merges synthesised notes with the free tones.
 */
namespace Nubi.Engine;

/// <summary>Reads the notation described in content/audio/README.md, strictly.</summary>
internal sealed class ScoreParser
{
    // Channel 9 would be General MIDI's drum kit.
    private const int MaxInstruments = 9;

    /// <summary>
    /// A track may not take one of these names, since Read would treat its rows as settings, or as
    /// chords.
    /// </summary>
    private static readonly string[] Keywords =
        ["level", "reverb", "tempo", "metre", "swing", "tone", "voice", "track", "section", "form", ScoreSection.Chords];

    private readonly Dictionary<string, List<Tone>> voices = [];
    private readonly Dictionary<string, ScoreTrack> tracks = [];
    private readonly Dictionary<string, ScoreSection> sections = [];
    private readonly List<ScoreSection> form = [];
    private readonly List<Tone> tones = [];
    /// <summary>
    /// The section opened last, which receives the rows that follow; null until the first section
    /// line.
    /// </summary>
    private ScoreSection? section;
    private ScoreMetre metre = new();
    private float level = 1;
    private float reverb = 0.3f;

    /// <exception cref="ContentException">The text is not a score; the message names the line.</exception>
    public static Score Parse(string file, string text)
    {
        var parser = new ScoreParser();
        foreach (var (index, written) in text.Split('\n').Index())
        {
            var line = new ScoreLine(file, index + 1, written);
            if (line.HasWords)
                parser.Read(line);
            // Runs for lines without words as well, so a line that holds nothing but an option is
            // refused.
            line.End();
        }
        return parser.Arrange(file);
    }

    private void Read(ScoreLine line)
    {
        switch (line.Word())
        {
            case "level":
                level = line.Decibels(line.Word());
                break;
            case "reverb":
                reverb = line.Number(line.Word(), 0, 1);
                break;
            case "tempo":
                // Only the final metre is used, in Arrange, so a tempo holds for the whole score
                // wherever its line stands.
                metre = metre with { Tempo = line.Number(line.Word(), 20, 600) };
                break;
            case "metre":
                metre = metre with { Beats = line.Whole(line.Word(), 1, 32), StepsPerBeat = line.Whole(line.Word(), 1, 8) };
                break;
            case "swing":
                metre = metre with { Swing = line.Number(line.Word(), 0.5f, 0.75f) };
                break;
            case "tone":
                tones.AddRange(ToneParser.Parse(line, needsLength: true));
                break;
            case "voice":
                var voice = line.Word();
                // Repeating a voice's name adds layers to the same list. Tracks keep a reference
                // to that list, so layers written after a track still sound in it.
                voices.TryAdd(voice, []);
                voices[voice].AddRange(ToneParser.Parse(line, needsLength: false));
                break;
            case "track":
                AddTrack(line);
                break;
            case "section":
                if (!sections.TryAdd(line.Word(), section = new()))
                    throw line.Error("the section's name is taken");
                break;
            case "form":
                while (line.HasWords)
                    form.Add(Section(line, line.Word()));
                break;
            case var row:
                AddRow(line, row);
                break;
        }
    }

    private void AddTrack(ScoreLine line)
    {
        // The channel is the number of instrument tracks already stored, so synthesised tracks use
        // none up. The ninth instrument gets channel 8; a tenth would get 9 and is refused below.
        var track = new ScoreTrack(line, voices, channel: tracks.Values.Count(other => other.Instrument is not null));
        if (Keywords.Contains(track.Name) || !tracks.TryAdd(track.Name, track))
            throw line.Error($"the name \"{track.Name}\" is taken");
        if (track.Instrument is not null && track.Channel >= MaxInstruments)
            throw line.Error($"a score has room for {MaxInstruments} instruments");
    }

    private void AddRow(ScoreLine line, string row)
    {
        if (row != ScoreSection.Chords && !tracks.ContainsKey(row))
            throw line.Error($"\"{row}\" is neither a keyword nor a track");
        if (section is null)
            throw line.Error("bars belong in a section");

        // "as=verse.lead" copies the row lead of section verse, and "as=verse" the row of the same
        // name. Add appends, so written and copied bars can be mixed in one row.
        if (line.Option("as")?.Split('.', 2) is not { } source)
            section.Add(row, line.Bars());
        else if (Section(line, source[0]).Rows.TryGetValue(source.ElementAtOrDefault(1) ?? row, out var bars))
            section.Add(row, bars);
        else
            throw line.Error($"section {source[0]} has no such row");
    }

    private ScoreSection Section(ScoreLine line, string name) =>
        sections.GetValueOrDefault(name) ?? throw line.Error($"there is no section \"{name}\"");

    private Score Arrange(string file)
    {
        // Without a form, each section is played once.
        if (form.Count == 0)
            form.AddRange(sections.Values);
        if (sections.Keys.FirstOrDefault(name => !form.Contains(sections[name])) is { } unused)
            throw new ContentException(file, $"the form leaves out section {unused}");

        var notes = new List<ScoreNote>();
        // Counts the bars already laid down, which tells each arranger where its section starts.
        var bars = 0;
        foreach (var played in form)
        {
            var arranger = new ScoreArranger(played, metre, bars);
            arranger.CheckChords();
            notes.AddRange(tracks.Values.SelectMany(arranger.Notes));
            bars += played.Bars;
        }
        if (notes.Count == 0 && tones.Count == 0)
            throw new ContentException(file, "nothing sounds");

        // This must come before the notes' tones join the list, so that only free tones can
        // stretch the score past its last bar. Eight bars of four beats at tempo 120 last 16
        // seconds; a free tone at 15 that lasts 2 makes it 17. Notes that ring longer do not delay
        // the loop.
        var length = tones.Select(tone => tone.Start + tone.Length).Append(metre.Seconds(bars)).Max();
        tones.AddRange(notes.SelectMany(note => note.Track.Layers.Select(layer => layer.Playing(note))));
        // The performer walks notes and tones with an index that stops at the first one not yet
        // due, so both must be sorted by start.
        return new Score(bars, length, level, reverb,
            [.. tracks.Values.Where(track => track.Instrument is not null)],
            [.. notes.Where(note => note.Track.Instrument is not null).OrderBy(note => note.Start)],
            [.. tones.OrderBy(tone => tone.Start)]);
    }
}
