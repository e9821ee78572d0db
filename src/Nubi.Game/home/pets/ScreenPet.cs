namespace Nubi.Game;

/// <summary>
/// A skill's pet, walking to and fro along the bottom of the screen. A finger picks it up and carries it; let go in the air, or
/// held up there too long, it falls back to the ground and walks on a little later. Its body's place is measured from the left
/// end of its walk, on the ground.
/// </summary>
public sealed class ScreenPet : Component
{
    private const float pos_min = 0;
    private const float pos_max = 1000;
    private const float StepSeconds = 0.22f;

    public enum PetState
    {
        MOVING = 0,
        TOUCH = 1,
        FALL = 2,
    }

    /// <summary>Walking speed, in interface units a second.</summary>
    public float spd = 10;

    public float fall_spd = 200;
    public PetState state;

    /// <summary>Its two walking poses, the first the one it stands in.</summary>
    public required Sprite[] poses;

    private Node body = null!;
    private Image picture = null!;
    private Draggable carrier = null!;
    private Selectable grip = null!;
    private Vector2 localScale;
    private Tween? tween;
    private Tween? fall;
    private Routine? co;
    private Routine? restart;
    private bool next;
    private bool grabbed;
    private double grabbedAt;

    public void OnSelect()
    {
        // A falling pet slips through the fingers.
        if (state == PetState.FALL)
            return;
        state = PetState.TOUCH;
        (grabbed, grabbedAt) = (true, App.Clock.Time);
        tween?.Kill();
        restart?.Stop();
    }

    public void OnDeselect()
    {
        var holding = grabbed;
        grabbed = false;
        if (state != PetState.FALL)
            carrier.Enabled = true;
        if (!holding)
            return;
        if (body.Y > 0)
            Drop(Restart);
        else
            Restart();
    }

    /// <summary>Drops it in from high above, somewhere along its walk.</summary>
    public void SetHigh()
    {
        body.X = RandomX();
        state = PetState.MOVING;
        body.Y = 200;
        SetFall();
    }

    protected override void OnCreated()
    {
        body = Node.Child("Body");
        picture = body.Require<Image>();
        carrier = body.Require<Draggable>();
        grip = body.Require<Selectable>();
        localScale = body.Scale;
    }

    protected override void OnEnabled()
    {
        co = Run(Walking());
        Run(Stepping());
    }

    protected override void OnDisabled()
    {
        co?.Stop();
        body.KillTweens();
        (tween, fall, grabbed, carrier.Enabled) = (null, null, false, true);
    }

    private IEnumerable<Wait> Walking()
    {
        body.X = RandomX();
        Run(FallCheck());
        while (true)
        {
            yield return Leg(pos_max);
            tween?.Kill();
            yield return Leg(pos_min);
            tween?.Kill();
        }
    }

    private Wait Leg(float end)
    {
        state = PetState.MOVING;
        next = false;

        // Drawn facing right.
        body.Scale = localScale with { X = MathF.Abs(localScale.X) * (end > body.X ? 1 : -1) };
        tween = body.MoveX(end, MathF.Abs(end - body.X) / spd).Eased(Ease.Linear).Then(() => next = true);
        return Wait.Until(() => next);
    }

    private IEnumerable<Wait> FallCheck()
    {
        while (true)
        {
            yield return Wait.Seconds(1);

            // One just lifted stays in the finger for a second at least.
            if (state != PetState.FALL && body.Y > 0 && !(grabbed && App.Clock.Time - grabbedAt < 1))
                SetFall();
        }
    }

    private void SetFall()
    {
        state = PetState.FALL;
        tween?.Kill();

        // Held up too long, it wriggles out of the finger, which cannot catch it again until it lets go.
        grabbed = false;
        carrier.Enabled = false;
        Drop(() =>
        {
            state = PetState.TOUCH;
            carrier.Enabled = !grip.IsSelected;
            Restart();
        });
    }

    private void Drop(Action landed)
    {
        fall?.Kill();
        fall = body.MoveY(0, body.Y / fall_spd).Eased(Ease.Linear).Then(landed);
    }

    private void Restart()
    {
        restart?.Stop();
        restart = After(2, () => next = true);
    }

    private IEnumerable<Wait> Stepping()
    {
        for (var step = 0; ; step++)
        {
            picture.Sprite = state == PetState.MOVING && tween?.IsPlaying == true ? poses[step % poses.Length] : poses[0];
            yield return Wait.Seconds(StepSeconds);
        }
    }

    private float RandomX() => App.Random.Range(pos_min, pos_max);
}
