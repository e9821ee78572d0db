/*
 * Touching the heroine's side turns her devil, or lengthens a devil form already running.
 */
namespace Nubi.Game;

public sealed class Devil_Bam : Bam
{
    public override void OnTouchPlayer()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.TRANSITION_IN);
        BamGame.Instance.player.ChangeDevil();
        Remove();
    }
}
