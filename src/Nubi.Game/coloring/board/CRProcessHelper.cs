using System.Globalization;

namespace Nubi.Game;

/// <summary>The cat that shows how much is done, and cheers in a bubble at every tenth of the way.</summary>
public sealed class CRProcessHelper : Component
{
    public required Label left_tx;
    public required Label msg_tx;
    public required Node talkBox;
    public required Node cat;
    public required Image bar;
    public readonly float[] alertRates = [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1.0f];
    public int chk_idx;
    public float old_rate;

    private CRBoard board => CRBoard.Instance;

    public float rate => 1 - board.leftCnt / (float)board.totalCnt;

    public void Begin()
    {
        chk_idx = alertRates.Count(milestone => rate >= milestone);
        UpdateView();
        Run(Watch());
    }

    private void UpdateView()
    {
        left_tx.Text = string.Format(CultureInfo.InvariantCulture, BoardTerms.PERCENT, rate * 100);
        // A pill narrower than it is tall loses its round ends, so the fill starts as a round dot.
        var share = Math.Clamp(rate, 0, 1);
        bar.Node.Active = share > 0;
        bar.Node.Width = Math.Max(bar.Node.Height, BoardLayout.ProgressWidth * share);
        // A change that passes several milestones, such as a finish by force, cheers for the last of them only.
        var reached = alertRates.Count(milestone => rate >= milestone);
        if (reached > chk_idx)
        {
            chk_idx = reached;
            Run(Bubble(alertRates[reached - 1]));
        }
    }

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            old_rate = rate;
            yield return Wait.Until(() => rate != old_rate);
            UpdateView();
            if (!talkBox.Active)
                Trigger("Run");
        }
    }

    private IEnumerable<Wait> Bubble(float milestone)
    {
        Trigger("Jump");
        msg_tx.Text = string.Format(CultureInfo.InvariantCulture, BoardTerms.MILESTONE, milestone * 100);
        SoundManager.Instance.PlayEffect(EffectInfo.DIRIRING);
        talkBox.KillTweens();
        talkBox.Active = true;
        talkBox.Scale = Vector2.Zero;
        talkBox.ScaleTo(1, 0.3f).Eased(Ease.OutBounce);
        yield return Wait.Seconds(3);
        if (rate >= 1)
            yield break;
        yield return talkBox.ScaleTo(0, 0.1f);
        talkBox.Scale = Vector2.One;
        talkBox.Active = false;
        Trigger("Idle");
    }

    // The cat hops when it cheers and bobs while the player paints.
    private void Trigger(string state)
    {
        cat.KillTweens();
        cat.Y = 0;
        if (state == "Jump")
            cat.MoveY(8, 0.15f).Looped(4, LoopMode.Yoyo);
        else if (state == "Run")
            cat.MoveY(5, 0.1f).Looped(2, LoopMode.Yoyo);
    }
}
