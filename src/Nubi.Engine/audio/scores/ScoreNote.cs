namespace Nubi.Engine;

/// <param name="Key">The MIDI key; 60 is middle C.</param>
/// <param name="Force">How hard it is played, from 0 to 1.</param>
internal readonly record struct ScoreNote(ScoreTrack Track, int Key, double Start, double Length, float Force);
