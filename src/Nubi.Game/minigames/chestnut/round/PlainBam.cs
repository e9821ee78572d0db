namespace Nubi.Game;

/// <summary>The plain chestnut: caught, it joins the pile (or sticks, in glue mode); landed, it bursts and goes back.</summary>
public sealed class PlainBam : Bam
{
    private bool landed;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        landed = false;
    }

    public override void OnTouchGround()
    {
        if (landed)
            return;
        landed = true;
        // A burst chestnut is only a picture: it must not push the others about for a time that depends on the frames.
        rb.Simulated = false;
        tag.tag = BamTag.UNTAGGED;
        if (animator != null)
            animator.SetTrigger("poop");
        else
            Remove();
    }

    public override void OnTouchPlayer()
    {
        var game = BamGame.Instance;
        // A chestnut that met the ground and the pile in one step has landed: it bursts and is nobody's catch.
        if (landed || (IsCaught && !game.onGlue))
            return;
        tag.tag = BamTag.PLAYER;
        sprite.Sprite = caughtSprite ?? sprite.Sprite;
        SoundManager.Instance.SoundPlay(SoundInfo.SHOP_BUY);
        if (!game.onGlue)
            return;
        rb.Simulated = false;
        var place = Node.WorldPosition;
        game.player.Node.Add(Node);
        Node.WorldPosition = place;
    }
}
