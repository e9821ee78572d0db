/*
 * Touching the heroine's side starts the round's fever, after which the chestnut removes itself.
 */
namespace Nubi.Game;

public sealed class Fever_Bam : Bam
{
    public override void OnTouchPlayer()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.CLR_COLORING);
        BamGame.Instance.StartFever();
        Remove();
    }
}
