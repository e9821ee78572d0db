/*
 * Makes the fixed parts of the field. Ground and Collector each carry a static physics body: Bam
 * recognises the first by its GROUND tag, and the second is a sensor that reports touches without
 * blocking. Hooray gives a basket picture its hop, started by the trigger that BamCollector sends.
 */
namespace Nubi.Game;

/// <summary>The chestnut hill's field: the backdrop, the ground that chestnuts land on, and the collector's basket.</summary>
internal static class BamField
{
    public const float Gravity = 560;

    public static Node Backdrop() => Pictures.Drawing("Round/field").Named("Backdrop").Node;

    public static Node Ground(float y) =>
        new Node("Ground").At(0, y).With(
            new PhysicsBody { Kind = BodyKind.Static, Colliders = [Collider.Edge(new(-1400, 0), new(1400, 0)) with { Friction = 0.9f }] }.On("Floor")
                .And(new BamTag { tag = BamTag.GROUND }));

    public static BamCollector Collector()
    {
        var normal = Pictures.Drawing("Round/basket").Named("Normal").Node;
        var clear = Pictures.Drawing("Round/basket_clear").Named("GameClear").Node;
        // Both pictures get an animator, because BamCollector decides at run time which one is
        // shown.
        normal.Attach(Hooray(normal));
        clear.Attach(Hooray(clear));
        // The box is centred 70 above the origin and 140 high, so it reaches from 0 to 140.
        var area = new PhysicsBody { Kind = BodyKind.Static, Colliders = [Collider.Box(150, 140, new(0, 70)) with { IsSensor = true }] };
        return new BamCollector { area = area, normal = normal, gameClear = clear }.On("Collector").And(area).With(normal, clear);
    }

    private static Animator Hooray(Node look) =>
        new Animator(
            new AnimationState("Idle", 1, _ => (look.Scale, look.Rotation) = (Vector2.One, 0)),
            new AnimationState("Hooray", 0.6f, time =>
            {
                // At time 0.5 hop is 1, which makes the basket 1.12 wide and 1.2 high; at 0 and 1
                // it is back to normal size.
                var hop = MathF.Sin(time * MathF.PI);
                look.Scale = new Vector2(1 + 0.12f * hop, 1 + 0.2f * hop);
                look.Rotation = 6 * MathF.Sin(time * MathF.Tau * 2);
            })
            {
                // Idle sets scale and rotation back, so no tilt is left over from the hop.
                Next = "Idle",
            })
            .OnTrigger("Hooray", "Hooray");
}
