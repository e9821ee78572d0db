namespace Nubi.Game;

/// <summary>
/// The cleaning robot: it charges on its dock, rolls to a dust, beats it with its duster ten times a second, goes on to the
/// next, and rolls home when none is left. Only its body moves; the dock is its place.
/// </summary>
public sealed partial class CleanningMachine : Component, ISkin
{
    private const float StartSeconds = 0.1f;
    private const float LookSeconds = 1;
    private const float ChargeCheckSeconds = 2;
    private const int ChecksBeforeSleep = 2;

    public required Node body;
    public SkinTarget skinTarget = SkinTarget.CLEANING_MACHINE;

    private readonly int cleaningPower = 1;
    private readonly float moving_speed = 1; // units a second
    private readonly float cleaning_wait_sec = 0.1f;
    private readonly float init_dir = 1; // the body's drawings hold the duster out to the right
    private readonly float DIST_OFFSET = 0.5f; // units beside the dust

    private CleaningState state;
    private Animator? animator;
    private Routine? co;
    private Tween? tw;
    private CleaningObject? targetObject;
    private float init_localScale_x;
    private Vector2 bodyScale;

    public CleaningState State => state;

    protected override void OnCreated()
    {
        animator = body.Get<Animator>();
        bodyScale = body.Scale;
        LoadSkin();
    }

    protected override void OnEnabled()
    {
        if (IsUnderDragger() || !EventManager.Instance.IsDoneEvt(EventList.DUST_START))
            return;
        co = Run(Starting());
    }

    protected override void OnDisabled()
    {
        co?.Stop();
        tw?.Kill();
        targetObject = null;
        state = CleaningState.READY;
        body.Position = Vector2.Zero;
        body.Scale = bodyScale;
    }

    protected override void OnDestroyed()
    {
        if (SkinManager.Instance.cleaning_machine == this)
            UnresgisterSkin();
    }

    private IEnumerable<Wait> Starting()
    {
        yield return Wait.Seconds(StartSeconds);
        state = CleaningState.READY;

        // A resized robot keeps its shape: only the sign of its own scale, which a flip turns, tells which way it looks.
        init_localScale_x = MathF.Sign(Node.Scale.X) * MathF.Abs(bodyScale.X) * init_dir;
        while (!CleaningManager.Instance.HasLivingObject())
            yield return Wait.Seconds(LookSeconds);
        co = Run(Waiting());
    }

    private IEnumerable<Wait> Waiting()
    {
        state = CleaningState.READY;
        animator?.SetTrigger("charge");
        for (var checks = 0; ; checks++)
        {
            yield return Wait.Seconds(ChargeCheckSeconds);
            var living = CleaningManager.Instance.HasLivingObject();
            if (checks == ChecksBeforeSleep)
                animator?.SetTrigger("off");
            if (living)
            {
                Finding();
                yield break;
            }
        }
    }

    private void Finding()
    {
        targetObject = CleaningManager.Instance.GetRandomLivingObject();
        if (targetObject == null)
        {
            GoHome();
            return;
        }

        animator?.SetTrigger("walk");
        var dust = targetObject.Node.WorldPosition;
        var r = dust.X < body.WorldPosition.X ? -1 : 1;
        Face(r);
        tw = Roll(new Vector2(dust.X - DIST_OFFSET * Room.Unit * r, dust.Y)).Eased(Ease.Linear).Then(() => co = Run(Hitting()));
    }

    private IEnumerable<Wait> Hitting()
    {
        state = CleaningState.CLEANING;
        animator?.SetTrigger("attack");
        while (true)
        {
            yield return Wait.Seconds(cleaning_wait_sec);

            // A dust on its way out takes no hits, but the robot waits until it is gone.
            if (targetObject is not { IsAlive: true } target || target.Node.IsDoomed || target.Cleaning(cleaningPower))
            {
                Finding();
                yield break;
            }
        }
    }

    private void GoHome()
    {
        state = CleaningState.GO_HOME;
        animator?.SetTrigger("walk");
        var home = Node.WorldPosition;
        Face(home.X < body.WorldPosition.X ? -1 : 1);
        tw = Roll(home).Then(() => co = Run(Waiting()));
    }

    private Tween Roll(Vector2 to) =>
        body.MoveInWorld(to, Vector2.Distance(body.WorldPosition, to) / (moving_speed * Room.Unit));

    private void Face(int r) => body.Scale = body.Scale with { X = init_localScale_x * r };

    // The copy that the furniture editor carries stays idle and wears nothing.
    private bool IsUnderDragger() => InteriorDragger.IsCarriedCopy(Node);
}
