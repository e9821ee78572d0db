namespace Nubi.Game;

/// <summary>The hamster's appraisal of a finished picture of the player's own or a bought one, which sells it on the spot.</summary>
public sealed class CREvauate : Component
{
    public int baseReward;
    public int price;
    public CREvaluateIcon? cREvauateIcon;
    public EvaluateType evaluateType;
    public readonly string[] dialogCode = ["sell_bad_", "sell_normal_", "sell_good_"];

    /// <summary>The last verdict, for whoever wants to know how it went.</summary>
    public Verdict verdict { get; private set; }

    public void Evaluate_custom() => Evaluate(EvaluateType.CUSTOM, CREvaluateIcon.SHOW_CUSTOM);

    public void Evaluate_download() => Evaluate(EvaluateType.DOWNLOAD, CREvaluateIcon.SHOW_DOWNLOAD);

    private void Evaluate(EvaluateType type, Func<CREvaluateIcon> show)
    {
        evaluateType = type;
        cREvauateIcon = show();
        Run(Appraise(cREvauateIcon));
    }

    private IEnumerable<Wait> Appraise(CREvaluateIcon icon)
    {
        yield return Wait.Until(() => icon.loaded || !icon.IsAlive);
        if (icon.GetInfo() is not IcrInfo design)
        {
            // Nothing on sale: the hamster has nothing to look at, and the window must not wait for ever.
            Log.Info("Nothing to appraise");
            icon.OnClickClose();
            yield break;
        }

        yield return Talks.Talk("sell_start");
        baseReward = CRManager.Instance.GetSize(design) * 10000;
        verdict = Verdict.Draw(App.Random);
        price = verdict.PriceOf(baseReward);
        yield return Talks.Talk(dialogCode[verdict.grade] + verdict.textNum);
        yield return Talks.Talk("sell_end_" + verdict.grade);

        GameManager.Instance.GameData.gold += price;
        AfterCRResultWin.SHOW(price, evaluateType);
        icon.OnClickClose();
    }
}
