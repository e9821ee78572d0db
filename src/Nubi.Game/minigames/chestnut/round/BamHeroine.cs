namespace Nubi.Game;

/// <summary>The heroine of the round with her two bodies, normal and devil, each in four looks: plain or helmet, on foot or on rollers.</summary>
public static class BamHeroine
{
    public const float BodyHeight = 150;

    public const float BasketFloor = 172;
    public const float BasketSides = 40;

    // She carries a bamboo basket on her bun. Its sides hold a pile of ten while she creeps along; a dash or a turn
    // throws the top of the pile over them.
    public static readonly Collider[] NormalShape = Shape(100);

    // The devil spreads his wings under a longer basket: a wider catch.
    public static readonly Collider[] DevilShape = Shape(130);

    private static Collider[] Shape(float half) =>
    [
        Collider.Box(96, BodyHeight, new(0, BodyHeight / 2)) with { Friction = 0.6f, Density = 6 },
        Collider.Polygon(new(-half + 4, BasketFloor - 10), new(half - 4, BasketFloor - 10), new(half, BasketFloor), new(-half, BasketFloor))
            with { Friction = 2, Density = 2 },
        Collider.Box(8, BasketSides, new(-half + 4, BasketFloor + BasketSides / 2)) with { Friction = 1, Density = 1 },
        Collider.Box(8, BasketSides, new(half - 4, BasketFloor + BasketSides / 2)) with { Friction = 1, Density = 1 },
    ];

    public static Node Build(out chuseok.Player player)
    {
        var normal = Body("Body_normal", "Round/nubi_run");
        var devilBody = Body("Body_devil", "Round/nubi_devil");
        var secs = Texts.Heading("LeftSec").Outlined().At(0, 236);
        devilBody.Add(secs);
        var runaway = new Node("Devil").Hidden().With(Pictures.Drawing("Round/devil_runaway"));
        var rb = new PhysicsBody { FixedRotation = true, Colliders = NormalShape };
        player = new chuseok.Player { rb = rb, body_normal = normal, body_devil = devilBody, devil = runaway, normalShape = NormalShape, devilShape = DevilShape };
        devilBody.Attach(new DevilTimer { leftSec_tx = secs, player = player });
        return player.On("Player").Node.And(rb).And(new BamTag { tag = BamTag.PLAYER }).With(
            Pictures.Shape("Shadow", Look.Blob(Palette.Ink.WithOpacity(0.14f)), 110, 18),
            normal,
            devilBody);
    }

    private static Node Body(string name, string figure) =>
        new Node(name).With(
            Pose("normal", figure),
            Pose("helmet", figure, "Round/helmet_on"),
            Pose("normal_r", figure, "Round/rollers"),
            Pose("helmet_r", figure, "Round/helmet_on", "Round/rollers"));

    private static Node Pose(string name, string figure, params string[] extras)
    {
        var pose = new Node("Pose").With([Pictures.Drawing(figure), .. extras.Select(extra => Pictures.Drawing(extra))]);
        var look = new Node(name).Hidden().With(pose);
        return look.And(Running(pose));
    }

    private static Animator Running(Node pose) =>
        new Animator(
            new AnimationState("Ready", 1.2f, time => (pose.Y, pose.Rotation) = (3 * MathF.Sin(time * MathF.Tau), 0)),
            new AnimationState("Idle", 1.2f, time => (pose.Y, pose.Rotation) = (3 * MathF.Sin(time * MathF.Tau), 0)),
            // A bob without a lean: her picture stays upright, which draws far quicker.
            new AnimationState("Run", 0.36f, time => (pose.Y, pose.Rotation) = (9 * MathF.Abs(MathF.Sin(time * MathF.Tau)), 0)),
            new AnimationState("Dead", 1, _ => (pose.Y, pose.Rotation) = (0, 0)))
            .OnTrigger("start", "Idle", from: "Ready")
            .When("Idle", "Run", anim => anim.GetFloat("speed") > 0)
            .When("Run", "Idle", anim => anim.GetFloat("speed") == 0)
            .OnTrigger("dead", "Dead", from: "Idle")
            .OnTrigger("dead", "Dead", from: "Run");
}
