namespace Nubi.Engine;

/// <summary>The character of a shake.</summary>
/// <param name="Strength">The widest swing along each axis.</param>
/// <param name="Vibrato">Swings a second.</param>
/// <param name="Randomness">How many degrees a swing may stray from straight back and forth.</param>
/// <param name="FadesOut">Whether the swings narrow towards the end.</param>
public readonly record struct Shake(Vector2 Strength, int Vibrato = 10, float Randomness = 0, bool FadesOut = true);
