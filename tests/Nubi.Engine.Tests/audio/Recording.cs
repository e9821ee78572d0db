namespace Nubi.Engine.Tests;

/// <summary>What a mixer put out, and ways to measure it.</summary>
internal sealed class Recording(float[] samples)
{
    public float[] Samples { get; } = samples;
    public double Seconds => Samples.Length / 2.0 / AudioMixer.SampleRate;
    public float Peak => Math.Max(Samples.Max(), -Samples.Min());

    /// <summary>The mean power in decibels below full scale.</summary>
    public double Level
    {
        get
        {
            var power = 1e-12;
            foreach (var sample in Samples)
                power += sample * sample;
            return 10 * Math.Log10(power / Samples.Length);
        }
    }

    /// <summary>The largest jump from one sample to the next of the same side; a click is a large one.</summary>
    public float LargestStep => Enumerable.Range(2, Samples.Length - 2).Max(i => Math.Abs(Samples[i] - Samples[i - 2]));

    /// <summary>The frequency of a plain tone.</summary>
    public double Hertz =>
        Enumerable.Range(1, Samples.Length / 2 - 1).Count(i => Samples[2 * i - 2] < 0 && Samples[2 * i] >= 0) / Seconds;

    public static Recording Of(AudioMixer mixer, double seconds)
    {
        var samples = new float[Index(seconds)];
        mixer.Mix(samples);
        return new(samples);
    }

    /// <summary>Plays a clip alone until it ends or the time is up.</summary>
    public static Recording Of(AudioClip clip, double seconds, bool loop = false)
    {
        var mixer = new AudioMixer();
        mixer.Failed += (_, error) => Assert.Fail(error.ToString());
        var channel = mixer.CreateChannel();
        (channel.Clip, channel.Loop) = (clip, loop);
        channel.Play();

        var samples = new float[Index(seconds)];
        var count = 0;
        for (int size; count < samples.Length && channel.IsPlaying; count += size)
            mixer.Mix(samples.AsSpan(count, size = Math.Min(1000, samples.Length - count)));
        return new(samples[..count]);
    }

    public Recording Between(double from, double to) => new(Samples[Index(from)..Index(to)]);

    public IEnumerable<Recording> Windows(double seconds) =>
        Enumerable.Range(0, (int)(Seconds / seconds - 1e-6)).Select(i => Between(i * seconds, (i + 1) * seconds));

    /// <summary>How alike the two waves are over their first seconds, whatever their volumes: 1 for a copy.</summary>
    public double Likeness(Recording other)
    {
        double both = 0, mine = 0, theirs = 0;
        for (var i = 0; i < Index(2); i += 14)
        {
            var (a, b) = (i < Samples.Length ? Samples[i] : 0, i < other.Samples.Length ? other.Samples[i] : 0);
            (both, mine, theirs) = (both + a * b, mine + a * a, theirs + b * b);
        }
        return Math.Abs(both) / Math.Sqrt(mine * theirs);
    }

    private static int Index(double seconds) => 2 * (int)(seconds * AudioMixer.SampleRate);
}
