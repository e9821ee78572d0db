/*
 * Touching the heroine's side calls the round's AddGlue, then the chestnut removes itself.
 */
namespace Nubi.Game;

public sealed class Glue_Bam : Bam
{
    public override void OnTouchPlayer()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.TRANSITION_IN);
        BamGame.Instance.AddGlue();
        Remove();
    }
}
