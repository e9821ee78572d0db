namespace Nubi.Engine;

/// <summary>One playing of a clip, as interleaved stereo at <see cref="AudioMixer.SampleRate"/>.</summary>
public interface IAudioStream : IDisposable
{
    /// <summary>Writes the next samples and returns how many; fewer than were asked for means that the clip is over.</summary>
    /// <param name="loop">Whether to go on from the start when the end is reached.</param>
    int Read(Span<float> samples, bool loop);
}
