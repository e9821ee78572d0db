namespace Nubi.Game;

/// <summary>The base of every saved countdown. It keeps the end moment, so it runs on while the game is closed.</summary>
public class TimerData
{
    /// <summary>
    /// The end as a moment text; "0" is finished and "" never started. Null, as in a new record, counts as finished,
    /// but is saved as "" and so comes back as never started.
    /// </summary>
    public string? endTime;
}
