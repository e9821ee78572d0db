using MeltySynth;

namespace Nubi.Engine;

/// <summary>Plays notes on the sound font's instruments and lets go of each when its time is up.</summary>
internal sealed class Sampler(SoundFont soundFont)
{
    private const int ControlChange = 0xB0, ProgramChange = 0xC0;
    private const int Volume = 7, Pan = 10, ReverbSend = 91;

    private readonly Synthesizer synthesizer = new(soundFont, AudioMixer.SampleRate) { MasterVolume = 1 };
    private readonly List<(int Channel, int Key, double Until)> held = new(64);

    public void Prepare(Score score)
    {
        synthesizer.Reset();
        held.Clear();
        foreach (var track in score.Tracks)
        {
            synthesizer.ProcessMidiMessage(track.Channel, ProgramChange, (int)track.Instrument!.Value, 0);
            // A MIDI volume is squared on its way to the output.
            Control(track, Volume, MathF.Sqrt(track.Gain));
            Control(track, Pan, (track.Pan + 1) / 2);
            Control(track, ReverbSend, score.Reverb);
        }
    }

    public void Play(ScoreNote note, double now)
    {
        // Letting go silences every note of a key, so an earlier one must go now and not during this one.
        var channel = note.Track.Channel;
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (held[i].Channel == channel && held[i].Key == note.Key)
                Release(i);
        }
        synthesizer.NoteOn(channel, note.Key, ToMidi(note.Force));
        held.Add((channel, note.Key, now + note.Length));
    }

    public void Render(Span<float> left, Span<float> right, double now)
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (held[i].Until <= now)
                Release(i);
        }
        synthesizer.Render(left, right);
    }

    private void Release(int index)
    {
        synthesizer.NoteOff(held[index].Channel, held[index].Key);
        held.RemoveAt(index);
    }

    private void Control(ScoreTrack track, int controller, float value) =>
        synthesizer.ProcessMidiMessage(track.Channel, ControlChange, controller, ToMidi(value));

    private static int ToMidi(float value) => (int)MathF.Round(127 * value);
}
