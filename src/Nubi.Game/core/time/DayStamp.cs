namespace Nubi.Game;

/// <summary>The one rule by which a daily value learns that its day is over, read from the stamp of when it was set.</summary>
public static class DayStamp
{
    /// <summary>
    /// Whether the stamp is of an earlier day than today: the stamp plus one day falls on today's day of the month, or
    /// today's midnight is a whole day or more after it. An empty stamp is of an earlier day; so is one that cannot be
    /// read, which <paramref name="unreadable"/> tells apart.
    /// </summary>
    public static bool IsOfEarlierDay(string? stamp, out bool unreadable)
    {
        unreadable = !TimerUtils.TryGetDateTime(stamp, out var moment);
        if (unreadable || string.IsNullOrEmpty(stamp))
            return true;

        var now = TimerUtils.GetNow();
        var today = new DateTimeOffset(now.Date, now.Offset);
        var next = moment.AddDays(1);
        return next.Day == today.Day || today - moment >= TimeSpan.FromDays(1);
    }
}
