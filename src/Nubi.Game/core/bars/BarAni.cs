namespace Nubi.Game;

/// <summary>A bar that comes into view, grows from one rate to another and celebrates when it is full.</summary>
public abstract class BarAni : Bar
{
    public Color clr_normal = Palette.Mint;
    public Color clr_full = Palette.Butter;
    public float appearDuration = 0.2f;
    public float upDuration = 0.3f;
    public float delayDuration = 0.5f;

    protected OnCompleteHandler? Callback;
    protected float fromRate;
    protected float toRate;
    protected int addExp;

    private Tween? growth;

    public delegate void OnCompleteHandler();

    public virtual void Show(int amount, OnCompleteHandler? callback)
    {
        // An earlier showing ends first, and so does any that its callback starts, so that each calls back once.
        while (growth?.IsPlaying == true)
            growth.Complete();

        // Caught while still small, the widget would take that for its own size.
        Node.CompleteTweens();

        (addExp, Callback) = (amount, callback);
        OnShowEffect();
        bar.Color = clr_normal;
        fromRate = Math.Min(GetFromRate(), 1);
        toRate = Math.Min(GetToRate(), 1);
        bar.Node.Scale = bar.Node.Scale with { X = fromRate };
        UpdateFromExpTxt();

        growth = bar.Node.ScaleX(toRate, upDuration).Delayed(2 * delayDuration).Then(() =>
        {
            UpdateToExpTxt();
            ChkResult();
            Callback?.Invoke();
        });
    }

    public void ChkResult()
    {
        if (toRate >= 1)
            OnFull();
    }

    protected abstract float GetFromRate();

    protected abstract float GetToRate();

    protected virtual void OnShowEffect() => Node.ScaleTo(0, appearDuration).From().Delayed(delayDuration);

    protected virtual void UpdateFromExpTxt() => ShowPercent(fromRate);

    protected virtual void UpdateToExpTxt() => ShowPercent(toRate);

    protected virtual void OnFull()
    {
        bar.Color = clr_full;
        Node.CompleteTweens();
        Node.ScaleTo(1.5f, 0.2f).From().Eased(Ease.OutBounce);
    }
}
