namespace Nubi.Engine;

/// <summary>One player in a score: a sampled instrument or a synthesised voice, and its manner of playing.</summary>
internal sealed class ScoreTrack
{
    /// <summary>Reads "track NAME INSTRUMENT options".</summary>
    public ScoreTrack(ScoreLine line, IReadOnlyDictionary<string, List<Tone>> voices, int channel)
    {
        Name = line.Word();
        Channel = channel;
        var sound = line.Word();
        if (voices.TryGetValue(sound, out var layers))
            Layers = layers;
        else
            Instrument = line.Choice<ScoreInstrument>(sound);

        Gain = line.Decibels(line.Option("gain") ?? "0", max: 0);
        Pan = line.Number("pan", 0, -1, 1);
        Shift = 12 * line.Whole(line.Option("octave") ?? "0", -3, 3);
        Floor = ScorePitch.Key(line, line.Option("from") ?? "c4");
        Steps = line.Option("steps") is { } steps ? line.Whole(steps, 1, 64) : null;
        Strum = line.Number("strum", 0, 0, 0.2f);
        var hold = line.Option("hold") ?? "0.95";
        Hold = hold == "chord" ? null : line.Number(hold, 0.05f, 16);
    }

    public string Name { get; }
    public int Channel { get; }
    public ScoreInstrument? Instrument { get; }
    public IReadOnlyList<Tone> Layers { get; } = [];
    public float Gain { get; }
    public float Pan { get; }

    /// <summary>Semitones added to every note.</summary>
    public int Shift { get; }

    /// <summary>The lowest key that a chord tone can take.</summary>
    public int Floor { get; }

    /// <summary>The steps in its bars, where they differ from the metre's.</summary>
    public int? Steps { get; }

    /// <summary>Seconds between the notes of a chord.</summary>
    public float Strum { get; }

    /// <summary>The share of its written length that a note sounds for; null lets it ring until the chord changes.</summary>
    public float? Hold { get; }
}
