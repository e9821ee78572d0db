/*
 * Touching her side calls AddRoller; while onRoller is set, Player.SetImg picks the "_r" pictures.
 */
namespace Nubi.Game;

public sealed class Roller_Bam : Bam
{
    public override void OnTouchPlayer()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.TRANSITION_IN);
        BamGame.Instance.AddRoller();
        Remove();
    }
}
