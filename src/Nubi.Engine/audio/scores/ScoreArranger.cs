/*
 * Splits each bar's steps into marks that follow one another without gaps, then turns a track's
 * marks into notes timed in seconds by the metre. The chord line is split the same way once, at
 * construction, and a note finds its chord by position. A track's step counts and dashes are
 * checked when Notes is called, but pitches are read only as its result is enumerated, so their
 * errors appear then.
 */
namespace Nubi.Engine;

/// <summary>Turns the written bars of a section into notes. Positions are counted in bars from the section's start.</summary>
internal sealed class ScoreArranger(ScoreSection section, ScoreMetre metre, int firstBar)
{
    /// <summary>
    /// In bars; keeps a note that starts where a chord ends, give or take rounding, from matching
    /// that chord.
    /// </summary>
    private const double Slack = 1e-6;

    private readonly List<Mark> chords = Marks(section.Filled(ScoreSection.Chords));

    public IEnumerable<ScoreNote> Notes(ScoreTrack track)
    {
        var bars = section.Filled(track.Name).ToList();
        var steps = track.Steps ?? metre.Beats * metre.StepsPerBeat;
        if (bars.Find(bar => bar.Steps.Count != steps) is { } wrong)
            throw wrong.Line.Error($"the bar \"{string.Join(' ', wrong.Steps)}\" has {wrong.Steps.Count} steps, not {steps}");
        // Rests are dropped only after Marks has run, since they take up time and end the mark
        // before them.
        return Marks(bars).Where(mark => mark.Text != ".").SelectMany(mark => Notes(track, mark));
    }

    private IEnumerable<ScoreNote> Notes(ScoreTrack track, Mark mark)
    {
        var (text, accent) = mark.Text switch
        {
            [.. var name, '!'] => (name, 1.18f),
            [.. var name, '?'] => (name, 0.75f),
            var name => (name, 1),
        };
        var start = metre.Seconds(firstBar + mark.Start);
        // Without Hold a note rings on to its chord's end if that is later; with a Hold of 0.5 it
        // lasts half its written time.
        var end = metre.Seconds(firstBar + (track.Hold is null ? Math.Max(mark.End, ChordAt(mark).End) : mark.End));
        var length = (end - start) * (track.Hold ?? 1);
        return text.Split('+').Select((name, i) =>
            new ScoreNote(track, Key(track, mark, name), start + i * track.Strum, length, accent * metre.Stress(mark.Start)));
    }

    private int Key(ScoreTrack track, Mark mark, string name) => track.Shift + name switch
    {
        "x" => ScorePitch.A4,
        [(>= '1' and <= '9') or 'R' or 'T' or 'F' or 'O'] => ChordAt(mark).ToChord().Key(name[0], track.Floor),
        _ => ScorePitch.Key(mark.Line, name),
    };

    /// <summary>
    /// Chords are in order and without gaps, so the first that ends after the note starts is the
    /// one sounding.
    /// </summary>
    private Mark ChordAt(Mark note) =>
        chords.Find(chord => chord.End > note.Start + Slack) ?? throw note.Line.Error("the section has no chords to follow");

    /// <summary>Fails on any chord symbol that cannot be read, also one that no track asks for.</summary>
    public void CheckChords() => chords.ForEach(chord => chord.ToChord());

    // The steps share their bar evenly and commas share a step; a dash lengthens the mark before it.
    private static List<Mark> Marks(IEnumerable<ScoreBar> bars)
    {
        var marks = new List<Mark>();
        foreach (var (number, bar) in bars.Index())
        {
            foreach (var (step, written) in bar.Steps.Index())
            {
                var shares = written.Split(',');
                foreach (var (share, text) in shares.Index())
                {
                    // In bar 0 of four steps, "a,b" at step index 1 ends at (1 + 0.5) / 4 = 0.375
                    // and (1 + 1) / 4 = 0.5.
                    var end = number + (step + (share + 1.0) / shares.Length) / bar.Steps.Count;
                    if (text != "-")
                        marks.Add(new(bar.Line, text, marks.LastOrDefault()?.End ?? 0, end));
                    else if (marks.Count > 0)
                        marks[^1] = marks[^1] with { End = end };
                    else
                        throw bar.Line.Error("\"-\" has nothing to hold");
                }
            }
        }
        return marks;
    }

    private sealed record Mark(ScoreLine Line, string Text, double Start, double End)
    {
        public ScoreChord ToChord() => ScoreChord.Parse(Line, Text);
    }
}
