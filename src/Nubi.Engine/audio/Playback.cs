/*
 * Mixes one stream into the output at a gain that creeps towards the wanted volume, and keeps a
 * short ring of faded sound from streams that were cut. AudioChannel calls FadeOut before Start,
 * so the old stream's ending waits in the ring and is heard under the new one.
 */
namespace Nubi.Engine;

/// <summary>The audio thread's side of a channel: it smooths cuts and changes of volume, which would otherwise click.</summary>
internal sealed class Playback
{
    /// <summary>
    /// 441 frames, or 10 ms; a change of volume from 0 to 1 takes all of them.
    /// </summary>
    private const int FadeFrames = AudioMixer.SampleRate / 100;
    private const float GainStep = 1f / FadeFrames;

    private readonly float[] scratch = new float[2 * FadeFrames];

    // A ring holding the faded last moments of whatever was cut, yet to be heard.
    private readonly float[] tail = new float[2 * FadeFrames];
    private int tailStart;

    private IAudioStream? stream;
    private float gain;

    public bool IsRunning => stream is not null;

    public void Start(IAudioStream next, float volume) => (stream, gain) = (next, volume);

    public void FadeOut(bool loop)
    {
        var count = stream?.Read(scratch, loop) ?? 0;
        // Halving i gives both samples of a frame one factor: 1 for i = 0 and 1, 440/441 for 2 and
        // 3. Adding keeps what is left of an earlier cut.
        for (var i = 0; i < count; i++)
            tail[(tailStart + i) % tail.Length] += scratch[i] * gain * (1 - i / 2 * GainStep);
        Close();
    }

    public void Close()
    {
        var closing = stream;
        // Cleared first, so that a Dispose that throws still leaves the playback stopped.
        stream = null;
        closing?.Dispose();
    }

    public void AddTo(Span<float> output, float volume, bool loop)
    {
        AddTail(output);
        while (stream is not null && !output.IsEmpty)
        {
            var asked = Math.Min(output.Length, scratch.Length);
            var count = stream.Read(scratch.AsSpan(0, asked), loop);
            for (var i = 0; i < count; i += 2)
            {
                gain += Math.Clamp(volume - gain, -GainStep, GainStep);
                output[i] += scratch[i] * gain;
                output[i + 1] += scratch[i + 1] * gain;
            }
            if (count < asked)
                Close();
            output = output[count..];
        }
    }

    private void AddTail(Span<float> output)
    {
        foreach (ref var sample in output[..Math.Min(output.Length, tail.Length)])
        {
            sample += tail[tailStart];
            tail[tailStart] = 0;
            tailStart = (tailStart + 1) % tail.Length;
        }
    }
}
