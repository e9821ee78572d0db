namespace Nubi.Game;

/// <summary>Shuts the heroine's eyes for a moment every few seconds, at a pace that never quite repeats.</summary>
public sealed class NubiFace : Component
{
    private const float BlinkSeconds = 0.15f;

    public required Image face;
    public required Sprite normal;
    public required Sprite blink;

    private Routine? co;

    protected override void OnEnabled() => co = Run(Blinking());

    protected override void OnDisabled()
    {
        co?.Stop();
        face.Sprite = normal;
    }

    private IEnumerable<Wait> Blinking()
    {
        while (true)
        {
            face.Sprite = normal;
            yield return Wait.Seconds(App.Current.Random.Range(2.5f, 5.5f));
            face.Sprite = blink;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
