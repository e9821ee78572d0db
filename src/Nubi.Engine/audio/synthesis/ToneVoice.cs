/*
 * Computes the samples of one Tone and adds them to a stereo block. AddTo runs oscillator,
 * partner, drive, filter and envelope for each frame, while Steer refreshes pitch, cutoff and
 * envelope slope once in 16 frames. The struct carries phases, filter state and frame count from
 * block to block, so it must be advanced in place. IsOver tells the owner when to drop it.
 */
namespace Nubi.Engine;

/// <summary>A tone while it sounds.</summary>
internal struct ToneVoice(Tone tone, uint seed)
{
    // Sweeps and the envelope are worked out once for this many frames.
    private const int ControlFrames = 16;
    /// <summary>
    /// The last 8 milliseconds ramp down to zero, so that even a tone with no fade ends without a
    /// click.
    /// </summary>
    private const float ReleaseSeconds = 0.008f;

    // Leaves room for several layers at a gain of 0 dB.
    private const float Headroom = 0.25f;

    /// <summary>
    /// The squares of both gains have the same sum at each pan: 1 and 1 in the middle, 0 and 2 at
    /// the far right, before gain and headroom.
    /// </summary>
    private readonly float leftGain = Headroom * tone.Gain * MathF.Sqrt(1 - tone.Pan);
    private readonly float rightGain = Headroom * tone.Gain * MathF.Sqrt(1 + tone.Pan);
    private WhiteNoise noise = new(seed);
    private ToneFilter filter;
    private int frame;
    private float phase, partnerPhase, phaseStep;
    private float envelope, envelopeStep;

    /// <summary>
    /// The extra control period gives the envelope's last ramp time to reach zero.
    /// </summary>
    public readonly bool IsOver => frame >= tone.Length * AudioMixer.SampleRate + ControlFrames;

    public void AddTo(Span<float> left, Span<float> right)
    {
        for (var i = 0; i < left.Length; i++, frame++)
        {
            // Steer is given the time at which the coming 16 frames end, because the envelope must
            // arrive there by then.
            if (frame % ControlFrames == 0)
                Steer((float)(frame + ControlFrames) / AudioMixer.SampleRate);

            var sample = Oscillate(ref phase, phaseStep);
            if (tone.Partner > 0)
                sample = 0.6f * (sample + Oscillate(ref partnerPhase, phaseStep * tone.Partner));
            // The hyperbolic tangent keeps the overdriven sample between -1 and 1.
            if (tone.Drive > 0)
                sample = MathF.Tanh(sample * tone.Drive);
            if (tone.Cutoff is not null)
                sample = filter.Next(sample, tone.Pass);

            envelope += envelopeStep;
            left[i] += sample * envelope * leftGain;
            right[i] += sample * envelope * rightGain;
        }
    }

    private void Steer(float seconds)
    {
        var progress = seconds / (float)tone.Length;
        var hertz = tone.Pitch.At(progress) * tone.Transpose * MathF.Pow(2, tone.Vibrato.At(seconds) / 12);
        phaseStep = Math.Min(hertz / AudioMixer.SampleRate, 0.45f);
        if (tone.Cutoff is { } cutoff)
            filter.Tune(cutoff.At(progress) * tone.Transpose, tone.Resonance);
        // Spreading the change over the period avoids steps in loudness, and starting from the
        // current value keeps rounding errors from building up.
        envelopeStep = (Envelope(seconds) - envelope) / ControlFrames;
    }

    private readonly float Envelope(float seconds)
    {
        var remaining = (float)tone.Length - seconds;
        if (remaining <= 0)
            return 0;
        // The fade raises the share of time left after the attack to a power. For a length of 1
        // and an attack of 0.2, half of that time is left at 0.6, so a fade of 1 gives 0.5 and a
        // fade of 3 gives 0.125.
        var shape = seconds <= tone.Attack
            ? seconds / tone.Attack
            : MathF.Pow(remaining / (remaining + seconds - tone.Attack), tone.Fade);
        return shape * Math.Min(remaining / ReleaseSeconds, 1) * (1 + (tone.Tremolo.At(seconds) - tone.Tremolo.Depth) / 2);
    }

    /// <summary>
    /// The phase runs from 0 to 1, and each oscillator passes its own. A saw at phase 0 would be
    /// -1, but Rounding returns -1 there and lifts it to 0, the middle of its jump. A square jumps
    /// twice in a cycle, so it is rounded at 0 and at 0.5.
    /// </summary>
    private float Oscillate(ref float at, float step)
    {
        at = (at + step) % 1;
        return tone.Wave switch
        {
            ToneWave.Sine => MathF.Sin(MathF.Tau * at),
            ToneWave.Triangle => 4 * MathF.Abs((at + 0.75f) % 1 - 0.5f) - 1,
            ToneWave.Square => (at < 0.5f ? 1 : -1) + Rounding(at, step) - Rounding((at + 0.5f) % 1, step),
            ToneWave.Saw => 2 * at - 1 - Rounding(at, step),
            _ => noise.Next(),
        };
    }

    // Rounds off a wave's jump over the samples on either side of it (PolyBLEP); a sharp jump would alias.
    private static float Rounding(float at, float step) =>
        at < step ? -Square(1 - at / step) : at > 1 - step ? Square(1 - (1 - at) / step) : 0;

    private static float Square(float value) => value * value;
}
