namespace Nubi.Game;

/// <summary>A band of small waves, drawn three ways and cross-faded: in, in further, a rest, and out again.</summary>
public sealed class Wave : Component
{
    public const float WAVE_CHANGEING = 1.0f;

    public required Image[] waves;

    protected override void OnStarted() => Run(Roll());

    private IEnumerable<Wait> Roll()
    {
        waves[0].Alpha = 1;
        waves[1].Alpha = waves[2].Alpha = 0;
        while (true)
        {
            yield return Fade(1, 0);
            yield return Fade(2, 1);
            yield return Wait.Seconds(3);
            yield return Fade(1, 2);
            yield return Fade(0, 1);

            // Once more for the pause at low tide; nothing shows it.
            Fade(0, 1);
            yield return Wait.Seconds(3);
        }
    }

    private Wait Fade(int shown, int hidden)
    {
        waves[hidden].FadeTo(0, WAVE_CHANGEING);
        waves[shown].FadeTo(1, WAVE_CHANGEING);
        return Wait.Seconds(WAVE_CHANGEING);
    }
}
