/*
 * Renders a score in blocks of 64 frames and hands them out as interleaved stereo. Begin must come
 * before Read, which copies from the current block and calls RenderBlock when that is used up.
 * RenderBlock starts what is due, rewinds or ends the score, then mixes the sampler and the tone
 * voices. Dispose returns the performer to the orchestra, from where Begin can put it to work
 * again.
 */
using System.Runtime.InteropServices;

namespace Nubi.Engine;

/// <summary>Plays a score a block at a time. A loop only rewinds its place in the score, so tails ring over the seam.</summary>
internal sealed class Performer(Orchestra orchestra) : IAudioStream
{
    private const int BlockFrames = 64;
    private const double BlockSeconds = (double)BlockFrames / AudioMixer.SampleRate;

    // After its last bar a clip is over once it has stayed this quiet for this long.
    private const float Silence = 0.0005f;
    private const double SilenceSeconds = 0.03;

    private readonly float[] left = new float[BlockFrames];
    private readonly float[] right = new float[BlockFrames];
    private readonly List<ToneVoice> voices = new(64);
    private Sampler? sampler;
    private Score? score;
    private int nextFrame, nextNote, nextTone;
    /// <summary>
    /// Seconds of sound rendered since Begin, the time at which the current pass began, and the end
    /// of the last audible block. The clock runs on through loops, so held notes keep their release
    /// times.
    /// </summary>
    private double now, passStart, lastHeard;

    public void Begin(Score next)
    {
        // A score without notes never touches the sampler, so it does not load the sound font.
        if (next.Notes.Length > 0)
            (sampler ??= new Sampler(orchestra.SoundFont)).Prepare(next);
        score = next;
        voices.Clear();
        // Marks the block as used up, so the first Read renders a new one.
        nextFrame = BlockFrames;
        nextNote = nextTone = 0;
        now = passStart = lastHeard = 0;
    }

    /// <summary>
    /// Returns the number of samples written, which is less than asked for only when the score is
    /// over. The span must hold an even number, as frames are written in pairs.
    /// </summary>
    public int Read(Span<float> samples, bool loop)
    {
        ObjectDisposedException.ThrowIf(score is null, this);
        for (var i = 0; i < samples.Length; i += 2, nextFrame++)
        {
            if (nextFrame == BlockFrames && !RenderBlock(score, loop))
                return i;
            samples[i] = left[nextFrame] * score.Level;
            samples[i + 1] = right[nextFrame] * score.Level;
        }
        return samples.Length;
    }

    public void Dispose()
    {
        if (score is null)
            return;
        // Clearing the score first makes a second Dispose harmless, and must precede Dismiss,
        // after which another caller may already have begun a new score here.
        score = null;
        orchestra.Dismiss(this);
    }

    private bool RenderBlock(Score playing, bool loop)
    {
        // Comes before the check for the end, so that notes due in the last block are not lost to
        // the rewind.
        StartWhatIsDue(playing);
        if (now - passStart >= playing.Length)
        {
            if (loop)
                Rewind(playing);
            else if (voices.Count == 0 && now - lastHeard > SilenceSeconds)
                return false;
        }

        Array.Clear(left);
        Array.Clear(right);
        if (playing.Notes.Length > 0)
            sampler!.Render(left, right, now);
        // The voices are structs; without the reference each would advance a copy and start afresh
        // in the next block.
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
            voice.AddTo(left, right);
        voices.RemoveAll(voice => voice.IsOver);

        now += BlockSeconds;
        // The loop stops at the first audible frame, because lastHeard then equals now.
        for (var i = 0; i < BlockFrames && lastHeard < now; i++)
        {
            if ((MathF.Abs(left[i]) + MathF.Abs(right[i])) * playing.Level > Silence)
                lastHeard = now;
        }
        nextFrame = 0;
        return true;
    }

    /// <summary>
    /// With a length of 2 seconds the next pass counts from 2, not from the slightly later block
    /// that noticed the end, so the overshoot does not add up.
    /// </summary>
    private void Rewind(Score playing)
    {
        // Keeps the beat exact, unless looping was switched on during the last tails.
        passStart = Math.Max(passStart + playing.Length, now - BlockSeconds);
        nextNote = nextTone = 0;
        StartWhatIsDue(playing);
    }

    private void StartWhatIsDue(Score playing)
    {
        var position = now - passStart;
        for (; nextNote < playing.Notes.Length && playing.Notes[nextNote].Start <= position; nextNote++)
            sampler!.Play(playing.Notes[nextNote], now);
        // Seeding by index gives a noise tone the same sound in each pass.
        for (; nextTone < playing.Tones.Length && playing.Tones[nextTone].Start <= position; nextTone++)
            voices.Add(new ToneVoice(playing.Tones[nextTone], seed: (uint)nextTone + 1));
    }
}
