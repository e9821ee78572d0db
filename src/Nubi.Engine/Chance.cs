namespace Nubi.Engine;

/// <summary>The game's uniform random source. Its seed comes from outside, so that a run can be replayed.</summary>
public sealed class Chance(Random source)
{
    private const int Steps = 1 << 24;

    /// <summary>A real from 0 to 1, both included.</summary>
    public float Value => source.Next(Steps + 1) / (float)Steps;

    /// <summary>An integer from min up to but excluding max; min when there is none.</summary>
    public int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    /// <summary>A real between the bounds, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
