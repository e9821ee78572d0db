namespace Nubi.Engine;

/// <summary>A score file worked out: what sounds when, in seconds from the start and in order of time.</summary>
/// <param name="Length">Where a loop starts over. What is still sounding rings on.</param>
/// <param name="Level">The factor on the whole clip.</param>
/// <param name="Reverb">How much of the sampled instruments is sent to the reverb, from 0 to 1.</param>
/// <param name="Tracks">The tracks of sampled instruments; those of synthesised voices have become tones.</param>
internal sealed record Score(
    int Bars, double Length, float Level, float Reverb, ScoreTrack[] Tracks, ScoreNote[] Notes, Tone[] Tones);
