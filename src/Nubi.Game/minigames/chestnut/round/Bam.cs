namespace Nubi.Game;

/// <summary>A falling chestnut, which the pool hands out again and again. Each kind reacts to the ground and to a catch.</summary>
public class Bam : Component
{

    public required PhysicsBody rb;
    public required Image sprite;
    public Animator? animator;

    /// <summary>How a caught chestnut looks: green. A picture of its own, since a tint on every caught one costs the frame.</summary>
    public Sprite? caughtSprite;
    public BamTag tag = null!;
    public PhysicsBody? collision;

    private Sprite? look;

    public bool IsCaught => tag.tag == BamTag.PLAYER;

    public virtual void OnTouchGround() => Remove();

    public virtual void OnTouchPlayer() => Remove();

    /// <summary>Back to the pool at once.</summary>
    public void Remove() => NodePool.Despawn(Node);

    protected override void OnCreated()
    {
        tag = Node.Get<BamTag>() ?? Node.Attach(new BamTag());
        look = sprite.Sprite;
        rb.Touched += OnTouched;
    }

    protected override void OnEnabled()
    {
        rb.FixedRotation = false;
        rb.Simulated = true;
        tag.tag = BamTag.UNTAGGED;
        (sprite.Color, sprite.Sprite) = (Color.White, look);
        animator?.Play("Fall");
    }

    private void OnTouched(PhysicsBody other)
    {
        if (!IsRunning)
            return;
        collision = other;
        switch (BamTag.Of(other.Node))
        {
            case BamTag.GROUND:
                OnTouchGround();
                break;
            case BamTag.PLAYER:
                OnTouchPlayer();
                break;
        }
    }
}
