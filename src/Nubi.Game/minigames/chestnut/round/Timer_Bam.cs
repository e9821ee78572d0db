/*
 * Touching the heroine's side calls the round's ExtendTime, not DevilTimer's method of that name.
 */
namespace Nubi.Game;

public sealed class Timer_Bam : Bam
{
    public override void OnTouchPlayer()
    {
        SoundManager.Instance.PlayEffect(EffectInfo.DIRIRING);
        BamGame.Instance.ExtendTime();
        Remove();
    }
}
