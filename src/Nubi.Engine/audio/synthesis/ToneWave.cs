/*
 * Names the waveforms of a tone; Sine, being zero, is the default.
 */
namespace Nubi.Engine;

internal enum ToneWave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
