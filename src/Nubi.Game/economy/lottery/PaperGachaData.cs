namespace Nubi.Game;

/// <summary>The paper lottery's rest between draws.</summary>
public sealed class PaperGachaData : TimerData
{
    public const int EXTRA_TRY_MAX = 2;
    public static readonly int DURATION = 60;

    public int extraTryCount; // extra draws taken during this rest
    public PaperGachaState state;

    /// <summary>Brings the lottery back to ready once its rest has run out, and answers whether it did.</summary>
    public bool ChkCoolTimeOver()
    {
        if (!IsCoolTime() || HasLeftTime())
            return false;
        extraTryCount = 0;
        state = PaperGachaState.Ready;
        return true;
    }

    public bool IsCoolTime() => state == PaperGachaState.Cooltime;

    public void SetCoolTime()
    {
        state = PaperGachaState.Cooltime;
        SetEndTime(DURATION);
    }

    public bool IsMaxExtraTry() => extraTryCount >= EXTRA_TRY_MAX;
}
