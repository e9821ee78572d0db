namespace Nubi.Game;

/// <summary>The eight falling things of the round, each a pooled rigid body with a picture.</summary>
internal static class BamPrefabs
{
    public const float Radius = 17;

    public static Node Plain()
    {
        var look = Pictures.Drawing("Round/bam").Named("Look");
        // Plain chestnuts are many and stay upright on screen: a fever shower of turned pictures would cost the frame.
        var bam = Make(new PlainBam { rb = Body(0.08f, turns: false), sprite = look, caughtSprite = Pictures.Load("Round/bam_caught") }, look, "Bam");
        var animator = new Animator(
            new AnimationState("Fall", 1, _ => look.Alpha = 1),
            BamState.Burst(bam, look, Pictures.Load("Round/bam_burst")),
            new AnimationState("Gone", 1, _ => look.Alpha = 0))
            .OnTrigger("poop", "Poop", from: "Fall");
        bam.animator = animator;
        return bam.Node.And(animator);
    }

    public static Node Devil() => Special(new Devil_Bam { rb = Body(0.3f), sprite = Look("bam_devil") }, "DevilBam");

    public static Node Fever() => Special(new Fever_Bam { rb = Body(0.3f), sprite = Look("bam_fever") }, "FeverBam");

    public static Node Helmet() => Special(new Helmet_Bam { rb = Body(0.3f), sprite = Look("bam_helmet") }, "HelmetBam");

    public static Node Timer() => Special(new Timer_Bam { rb = Body(0.3f), sprite = Look("bam_timer") }, "TimerBam");

    public static Node Roller() => Special(new Roller_Bam { rb = Body(0.3f), sprite = Look("bam_roller") }, "RollerBam");

    public static Node Glue() => Special(new Glue_Bam { rb = Body(0.3f), sprite = Look("bam_glue") }, "GlueBam");

    public static Node Boom() => Special(new Boom_Bam { rb = Body(0.2f, 20), sprite = Look("bomb") }, "Boom");

    private static Image Look(string name) => Pictures.Drawing("Round/" + name).Named("Look");

    // Chestnuts roll, so that a pile settles into the basket; their grip on each other is what a careful runner keeps.
    private static PhysicsBody Body(float bounce, float radius = Radius, bool turns = true) =>
        new() { TurnsNode = turns, Colliders = [Collider.Circle(radius) with { Friction = 1.2f, Bounce = bounce, Density = 1 }] };

    private static Node Special(Bam bam, string name) => Make(bam, bam.sprite, name).Node;

    private static T Make<T>(T bam, Image look, string name) where T : Bam =>
        bam.On(name).And(bam.rb).And(new BamTag()).With(look);
}
