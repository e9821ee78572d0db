namespace Nubi.Game;

/// <summary>A cloud that drifts across the sky over three minutes, and starts again where it began.</summary>
public sealed class Cloud : Component
{
    public const float DRIFT = 25 * Room.Unit;
    public const float SECONDS = 180;

    protected override void OnStarted() =>
        Node.MoveX(DRIFT, SECONDS).Eased(Ease.Linear).Looped(Tween.Forever);
}
