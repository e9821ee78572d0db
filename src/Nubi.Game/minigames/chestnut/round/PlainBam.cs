namespace Nubi.Game;

/// <summary>The plain chestnut: caught, it joins the pile (or sticks, in glue mode); landed, it bursts and goes back.</summary>
public sealed class PlainBam : Bam
{
    public override void OnTouchGround()
    {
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
        if (IsCaught && !game.onGlue)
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
