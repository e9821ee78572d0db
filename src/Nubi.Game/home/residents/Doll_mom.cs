namespace Nubi.Game;

/// <summary>Mom in her little car, on patrol: a unit to the left, two to the right and back, facing the way she drives.</summary>
public sealed class Doll_mom : InteriorObj
{
    private Routine? co;

    protected override void OnEnabled() => co = Run(Drive());

    protected override void OnDisabled() => co?.Stop();

    private IEnumerable<Wait> Drive()
    {
        while (true)
        {
            yield return Go(-1);
            yield return Go(2);
            yield return Go(-1);
        }
    }

    // The drawing faces left. The size that the player gave the piece stays; only its direction turns.
    private Wait Go(float units)
    {
        Node.MoveXBy(units * Room.Unit, MathF.Abs(units)).Eased(Ease.Linear);
        Node.Scale = Node.Scale with { X = MathF.Abs(Node.Scale.X) * (units < 0 ? 1 : -1) };
        return Wait.Seconds(MathF.Abs(units));
    }
}
