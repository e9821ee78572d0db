namespace Nubi.Game;

/// <summary>The base of every saved countdown. It keeps the end moment, so it runs on while the game is closed.</summary>
public class TimerData
{
    /// <summary>
    /// The end as a moment text; "0" is finished and "" never started. Null, as in a new record, counts as finished,
    /// but is saved as "" and so comes back as never started.
    /// </summary>
    public string? endTime;

    public void SetEndTime(int duration_sec) => endTime = TimerUtils.GetEndTime(duration_sec);

    public void FinishTimer() => endTime = "0";

    /// <summary>Negative once the end has passed.</summary>
    public double GetLeftTimeSec() => TimerUtils.GetLeftTimeSpan(endTime).TotalSeconds;

    public string GetLeftTime() => helper.ToCustomString(TimerUtils.GetLeftTimeSpan(endTime));

    public bool HasLeftTime() => endTime != "" && GetLeftTimeSec() > 0;

    public bool HasFinishedTime() => endTime != "" && GetLeftTimeSec() < 0;
}
