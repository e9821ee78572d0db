namespace Nubi.Engine;

/// <summary>One synthesised layer of a sound: an oscillator, overdriven, filtered and shaped. Times are in seconds.</summary>
internal sealed record Tone
{
    public required ToneWave Wave { get; init; }
    public required ToneSweep Pitch { get; init; }

    /// <summary>The pitch of a second oscillator as a multiple of the first's; 0 for none.</summary>
    public float Partner { get; init; }

    /// <summary>A factor on pitch and cutoff.</summary>
    public float Transpose { get; init; } = 1;

    public double Start { get; init; }

    /// <summary>0 in a voice whose notes give the length.</summary>
    public double Length { get; init; }

    public float Attack { get; init; }

    /// <summary>The power by which it dies away after the attack: 0 holds, 1 is a straight line, more is percussive.</summary>
    public float Fade { get; init; }

    public float Gain { get; init; }
    public float Pan { get; init; }
    public ToneWobble Vibrato { get; init; }
    public ToneWobble Tremolo { get; init; }
    public float Drive { get; init; }
    public TonePass Pass { get; init; }
    public ToneSweep? Cutoff { get; init; }
    public float Resonance { get; init; }

    /// <summary>This layer of a voice, which is written for a4, as it sounds for a note.</summary>
    public Tone Playing(ScoreNote note) => this with
    {
        Start = Start + note.Start,
        Length = Length > 0 ? Length : note.Length,
        Transpose = Transpose * ScorePitch.Ratio(note.Key),
        Gain = Gain * note.Track.Gain * note.Force * note.Force,
        Pan = Math.Clamp(Pan + note.Track.Pan, -1, 1),
    };
}
