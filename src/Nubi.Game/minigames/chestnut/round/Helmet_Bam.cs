/*
 * Touching her side calls AddHelmet; while onHelmet is set, Player.Hit spends the helmet instead
 * of killing her.
 */
namespace Nubi.Game;

public sealed class Helmet_Bam : Bam
{
    public override void OnTouchPlayer()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.SET_INTERIOR);
        BamGame.Instance.AddHelmet();
        Remove();
    }
}
