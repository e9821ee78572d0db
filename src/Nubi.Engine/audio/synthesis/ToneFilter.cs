/*
 * Filters one sample per call of Next, carrying two states between calls. Tune must come first,
 * and may be repeated while sounding because it leaves the states alone.
 */
namespace Nubi.Engine;

/// <summary>A two-pole state-variable filter, in the trapezoidal form that stays stable while its cutoff sweeps.</summary>
internal struct ToneFilter
{
    private float slope, damping, scale;
    private float bandState, lowState;

    public void Tune(float hertz, float resonance)
    {
        // The limit keeps the tangent below its pole at 0.5.
        slope = MathF.Tan(MathF.PI * Math.Min(hertz / AudioMixer.SampleRate, 0.45f));
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float Next(float input, TonePass pass)
    {
        var band = scale * (bandState + slope * (input - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        // Low, scaled band and high add up to the input.
        return pass switch
        {
            TonePass.Low => low,
            TonePass.Band => damping * band,
            _ => input - damping * band - low,
        };
    }
}
