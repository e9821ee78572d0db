/*
 * Shows two money amounts on labels by polling the game record, which knows nothing of these
 * counters. For each label a watcher runs as long as the component is enabled: it copies the held
 * amount, shows it, and waits for a difference. A rise starts a count-up that walks the shown
 * number towards the held one, while the watcher waits on the isEffecting flag. A settle step then
 * ends the shake, restores the looks and clears that flag, which lets the watcher go on.
 */
namespace Nubi.Game;

/// <summary>
/// The money counters. Each watches its amount: a gain is counted up in green, shaking, and a loss is shown at once. A press
/// on either opens the cash shop.
/// </summary>
public class CurrencyViewer : Component
{
    private const float StepSeconds = 0.02f;

    public Label? currency1_tx;
    public Label? currency2_tx;
    /// <summary>
    /// The number on the label, not the amount held; it lags behind during a count-up.
    /// </summary>
    public double currency1_old;
    public int currency2_old;
    public Routine? co1, co2;
    public bool isEffecting1, isEffecting2;
    public Tween? tween1, tween2;

    private Color restColor1, restColor2;
    private Vector2 home1;

    private static GameData Record => GameManager.Instance.GameData;

    public virtual double currency1 => Record.gold;

    public virtual int currency2 => Record.cash;

    public virtual void Update_currency1() => currency1_tx?.Text = helper.ToBigNumber(currency1_old);

    public virtual void Update_currency2() => currency2_tx?.Text = $"{currency2_old:N0}";

    public void OnClick(IPart btn) => UIManager.Instance.hUD?.OnClickCashShop(btn);

    protected override void OnCreated()
    {
        // Taken once, before a count-up can turn the text green.
        restColor1 = currency1_tx?.TextColor ?? Palette.Ink;
        restColor2 = currency2_tx?.TextColor ?? Palette.Ink;
    }

    protected override void OnEnabled()
    {
        // The watcher starts by copying the held amount, so money gained while hidden appears
        // without a count-up.
        if (currency1_tx != null)
            co1 = Run(Watch1());
        if (currency2_tx != null)
            co2 = Run(Watch2());
    }

    // A count-up cut short by hiding must not leave its text green, shaking or out of place.
    protected override void OnDisabled()
    {
        co1?.Stop();
        co2?.Stop();
        if (isEffecting1)
            Settle1();
        if (isEffecting2)
            Settle2();
    }

    private IEnumerable<Wait> Watch1()
    {
        while (true)
        {
            currency1_old = currency1;
            Update_currency1();
            yield return Wait.Until(() => currency1 != currency1_old);
            if (currency1 > currency1_old)
                Run(CountUp1());
            else
                continue;
            yield return Wait.Until(() => !isEffecting1);
        }
    }

    private IEnumerable<Wait> Watch2()
    {
        while (true)
        {
            currency2_old = currency2;
            Update_currency2();
            yield return Wait.Until(() => currency2 != currency2_old);
            if (currency2 > currency2_old)
                Run(CountUp2());
            else
                continue;
            yield return Wait.Until(() => !isEffecting2);
        }
    }

    private IEnumerable<Wait> CountUp1()
    {
        var text = currency1_tx!;
        isEffecting1 = true;
        home1 = text.Node.Position;
        tween1 = Excite(text, vibrato: 30);
        // The held amount is read anew at each step, so a further gain lengthens the count and a
        // loss can end it.
        for (var k = 1; currency1 > currency1_old; k++)
        {
            currency1_old += 1;
            Update_currency1();
            yield return Wait.Seconds(StepSeconds);
            // With 100 gained, five single steps leave 95, then the jump adds about 32 to 47 and
            // one more. It may pass the target, which ends the loop; Watch1 then shows the exact
            // amount.
            if (k % 5 == 0)
                currency1_old += Jump(currency1 - currency1_old) + 1;
        }

        Settle1();
    }

    private IEnumerable<Wait> CountUp2()
    {
        var text = currency2_tx!;
        isEffecting2 = true;
        tween2 = Excite(text, vibrato: 50);
        for (var k = 1; currency2 > currency2_old; k++)
        {
            currency2_old += 1;
            Update_currency2();
            yield return Wait.Seconds(StepSeconds);
            // The cast drops the fraction, so with 1 left the jump gives 0 and only the added 1
            // moves the count.
            if (k % 10 == 0)
                currency2_old += (int)Jump(currency2 - currency2_old) + 1;
        }

        Settle2();
    }

    private void Settle1()
    {
        // The shake ends before the position is put back, so the text rests at home1 wherever the
        // shake had moved it.
        tween1?.Complete();
        currency1_tx!.Node.Position = home1;
        currency1_tx.TextColor = restColor1;
        isEffecting1 = false;
    }

    private void Settle2()
    {
        tween2?.Complete();
        currency2_tx!.TextColor = restColor2;
        isEffecting2 = false;
    }

    // A third to a half of what is left, so that big gains end soon and small ones tick.
    private static float Jump(double left) => App.Current.Random.Range((float)(left / 3), (float)(left / 2));

    /// <summary>
    /// Returns only the shake, which loops until a settle step completes it; the shrink from double
    /// size ends by itself after 0.2 seconds.
    /// </summary>
    private static Tween Excite(Label text, int vibrato)
    {
        text.TextColor = Palette.TagColors["green"];
        text.Node.Scale = new Vector2(2);
        text.Node.ScaleTo(1, 0.2f);
        return text.Node.ShakePosition(0.2f, new Shake(new Vector2(5), vibrato, 90)).Looped(Tween.Forever);
    }
}
