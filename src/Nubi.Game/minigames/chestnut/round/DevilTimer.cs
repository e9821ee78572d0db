using System.Globalization;

namespace Nubi.Game;

/// <summary>The seconds left of the heroine's devil form, counted on the round's steps and shown over her head.</summary>
public sealed class DevilTimer : Component
{
    public required Label leftSec_tx;
    public required chuseok.Player player;
    public int leftSec;
    public StepRoutine? co;

    public void StartTimer()
    {
        co?.Stop();
        co = BamGame.Instance.world.Run(this, Countdown());
    }

    public void ExtendTime()
    {
        leftSec += BamGame.Instance.GetDevilTime();
        Show();
    }

    private IEnumerable<float> Countdown()
    {
        leftSec = BamGame.Instance.GetDevilTime();
        while (leftSec > 0)
        {
            Show();
            yield return 1;
            leftSec--;
        }

        player.RunAwayDevil();
    }

    private void Show() => leftSec_tx.Text = leftSec.ToString(CultureInfo.InvariantCulture);
}
