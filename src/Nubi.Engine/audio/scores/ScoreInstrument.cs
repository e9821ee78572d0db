namespace Nubi.Engine;

/// <summary>The instruments that the sound font holds, by their General MIDI programs.</summary>
internal enum ScoreInstrument
{
    Celesta = 8,
    Glockenspiel = 9,
    MusicBox = 10,
    Vibraphone = 11,
    Marimba = 12,
    Guitar = 24,
    Bass = 32,
    Flute = 73,
    Kalimba = 108,
    Woodblock = 115,
}
