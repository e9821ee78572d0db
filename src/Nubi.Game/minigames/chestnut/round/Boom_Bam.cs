namespace Nubi.Game;

/// <summary>A bomb: it only hurts when it lands on the heroine herself, never on her pile.</summary>
public sealed class Boom_Bam : Bam
{
    public override void OnTouchPlayer()
    {
        if (collision?.Node.Get<chuseok.Player>() is not { } player)
            return;
        player.Hit();
        Remove();
    }
}
