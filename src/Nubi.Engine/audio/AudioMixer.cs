namespace Nubi.Engine;

/// <summary>Sums its channels for an audio device. The game steers the channels while the device's thread mixes.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    // Samples up to this size pass unchanged; larger ones are bent so that they never reach full scale.
    private const float Knee = 0.75f;
    private const float Ceiling = 0.99f;

    private readonly Lock gate = new();
    private volatile AudioChannel[] channels = [];

    /// <summary>Raised by every <see cref="AudioChannel.Play"/>, on its caller's thread.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>Raised on the audio thread when a clip throws and is stopped. Without a listener it goes to stderr.</summary>
    public event Action<AudioClip, Exception>? Failed;

    public AudioChannel CreateChannel()
    {
        var channel = new AudioChannel(this);
        lock (gate)
            channels = [.. channels, channel];
        return channel;
    }

    /// <summary>Overwrites the buffer with what is heard next. One thread at a time may call this.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        if (interleavedStereo.Length % 2 != 0)
            throw new ArgumentException("A stereo buffer holds an even number of samples.", nameof(interleavedStereo));

        interleavedStereo.Clear();
        foreach (var channel in channels)
            channel.AddTo(interleavedStereo);
        foreach (ref var sample in interleavedStereo)
            sample = Limit(sample);
    }

    internal void ReportStart(AudioClip clip) => Started?.Invoke(clip);

    internal void ReportFailure(AudioClip clip, Exception error)
    {
        if (Failed is { } failed)
            failed(clip, error);
        else
            Console.Error.WriteLine($"{clip.Name} could not be played: {error}");
    }

    private static float Limit(float sample)
    {
        const float room = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + room * MathF.Tanh(excess / room), sample);
    }
}
