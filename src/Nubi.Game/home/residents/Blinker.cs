namespace Nubi.Game;

/// <summary>Shuts a figure's eyes for a moment every few seconds, each figure at a pace of its own.</summary>
public sealed class Blinker : Component
{
    public const float SHUT = 0.15f;

    /// <summary>The open face, or the faces that the figure switches between.</summary>
    public required Node face;

    public required Node blink;

    protected override void OnEnabled()
    {
        (face.Active, blink.Active) = (true, false);
        Run(Blinking());
    }

    private IEnumerable<Wait> Blinking()
    {
        while (true)
        {
            yield return Wait.Seconds(App.Random.Range(2.5f, 5.5f));
            (face.Active, blink.Active) = (false, true);
            yield return Wait.Seconds(SHUT);
            (face.Active, blink.Active) = (true, false);
        }
    }
}
