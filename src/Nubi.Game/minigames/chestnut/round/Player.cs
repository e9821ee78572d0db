namespace Nubi.Game.chuseok;

/// <summary>The heroine of the chestnut round: she runs towards the finger, carries the pile and may turn devil for a while.</summary>
public sealed class Player : Component
{
    public const float OFFSET = 0.1f;
    public static readonly string[] ImageNames = ["normal", "helmet", "normal_r", "helmet_r"];

    public required PhysicsBody rb;
    public required Node body_normal;
    public required Node body_devil;
    public required Node devil;
    public Animator? ani;
    public Node currentBody = null!;
    public float BASE_SPEED = 5;
    public float horizontal;
    public Node? img;
    public IReadOnlyList<Collider> normalShape = [];
    public IReadOnlyList<Collider> devilShape = [];

    /// <summary>1 facing right, −1 facing left.</summary>
    public float facing = 1;

    /// <summary>World units in one of the round's units of distance, in which speeds are given.</summary>
    public float unit = 72;

    /// <summary>The half width of the field: she keeps to 5 % of it from either edge.</summary>
    public float halfWidth = Screen.Width / 2;

    public float speed => (BASE_SPEED + 5 * BamGame.Instance.playerSpdLv) * unit;

    public void Move(float diff)
    {
        horizontal = diff > OFFSET * unit ? 1 : diff < -OFFSET * unit ? -1 : 0;
        ChkState();
    }

    public void StopMove()
    {
        horizontal = 0;
        ChkState();
    }

    public void ChkState()
    {
        switch (BamGame.Instance.state)
        {
            case GameState.Playing:
                ani?.SetTrigger("start");
                PlayerMove();
                ScreenChk();
                break;
            case GameState.Dead:
                ani?.SetTrigger("dead");
                break;
        }
    }

    public void PlayerMove()
    {
        ani?.SetFloat("speed", MathF.Abs(horizontal));
        rb.Velocity = new Vector2(horizontal * speed, rb.Velocity.Y);
        if (horizontal != 0 && img != null)
        {
            facing = horizontal;
            img.Scale = img.Scale with { X = facing };
        }
    }

    public void ScreenChk()
    {
        var edge = halfWidth * 0.9f;
        var x = Node.WorldPosition.X;
        if (MathF.Abs(x) + rb.Velocity.X * MathF.Sign(x) / 120 <= edge)
            return;

        // Written back where she stands and stopped at the edge, so that the next step cannot carry her past it.
        rb.MoveTo(Node.WorldPosition with { X = Math.Clamp(x, -edge, edge) });
        if (rb.Velocity.X * x > 0)
            rb.Velocity = rb.Velocity with { X = 0 };
    }

    public void SetBody(Node body)
    {
        body.Active = true;
        currentBody = body;
        SetImg();
    }

    public void SetImg()
    {
        foreach (var name in ImageNames)
            currentBody.Child(name).Active = false;
        var name_ = (BamGame.Instance.onHelmet ? "helmet" : "normal") + (BamGame.Instance.onRoller ? "_r" : "");
        img = currentBody.Child(name_);
        img.Active = true;
        img.Scale = img.Scale with { X = facing };
        ani = img.Get<Animator>();
    }

    public void Reset() => SetImg();

    public void ChangeDevil()
    {
        var timer = body_devil.Require<DevilTimer>();
        if (currentBody == body_devil)
        {
            timer.ExtendTime();
            return;
        }

        currentBody.Active = false;
        SetBody(body_devil);
        if (devilShape.Count > 0)
            rb.Reshape(devilShape);
        timer.StartTimer();
    }

    public void RunAwayDevil()
    {
        // The shape changes at once, on the step; only the look waits for the hop.
        if (normalShape.Count > 0)
            rb.Reshape(normalShape);
        var body = currentBody;
        var home = body.Y;
        body.MoveY(home + 0.5f * unit, 0.1f).Looped(2, LoopMode.Yoyo).Then(() =>
        {
            body.Y = home;
            body.Active = false;
            SetBody(body_normal);
        });

        devil.Active = true;
        devil.Position = Node.Position - new Vector2(0.1f * unit, 0);
        devil.MoveX(-10 * unit, 0.5f).Eased(Ease.InQuad).Then(() => devil.Active = false);
        SoundManager.Instance.SoundPlay(SoundInfo.CANCEL_2);
    }

    public void Hit()
    {
        var game = BamGame.Instance;
        if (game.onHelmet)
        {
            SoundManager.Instance.PlayEffect(EffectInfo.PIYOK_UP);
            game.RemoveHelmet();
            return;
        }

        SoundManager.Instance.PlayEffect(EffectInfo.BANG);
        rb.FixedRotation = false;
        var dice = game.dice;
        rb.Velocity = new Vector2(dice.Range(-3f, 3f), dice.Range(2f, 10f)) * unit;
        rb.Spin = dice.Range(500f, 2000f) * (dice.Value < 0.5f ? -1 : 1);
        Die();
    }

    public void Die() => BamGame.Instance.GameOver();

    public bool IsDevil => currentBody == body_devil;

    protected override void OnCreated()
    {
        body_devil.Active = false;
        SetBody(body_normal);
    }
}
