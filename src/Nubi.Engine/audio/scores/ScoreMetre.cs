namespace Nubi.Engine;

/// <summary>How positions, counted in bars, become seconds and stresses.</summary>
/// <param name="Swing">The share of a beat that its first half takes.</param>
internal sealed record ScoreMetre(float Tempo = 120, int Beats = 4, int StepsPerBeat = 2, float Swing = 0.5f)
{
    public double Seconds(double bars)
    {
        var beat = Math.Floor(bars * Beats);
        var within = bars * Beats - beat;
        var swung = within < 0.5 ? 2 * within * Swing : 1 - 2 * (1 - within) * (1 - Swing);
        return (beat + swung) * 60 / Tempo;
    }

    /// <summary>The force of a note: greatest at the start of a bar, least between the beats.</summary>
    public float Stress(double bars) => IsWhole(bars) ? 0.78f : IsWhole(bars * Beats) ? 0.73f : 0.67f;

    private static bool IsWhole(double value) => Math.Abs(value - Math.Round(value)) < 1e-6;
}
