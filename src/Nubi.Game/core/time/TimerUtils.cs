using System.Globalization;

namespace Nubi.Game;

/// <summary>
/// Moments of the device's clock and their saved form, the moment text: a signed 64-bit number in decimal, whose low
/// 62 bits are the UTC ticks and whose top bit marks a local time. A moment shows the device's wall clock and carries
/// its offset, so spans stay true across a change of zone or of summer time.
/// </summary>
public static class TimerUtils
{
    private const long LocalMark = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    private static TimeProvider Calendar => App.Current.Clock.Calendar;

    public static DateTimeOffset GetNow() => Calendar.GetLocalNow();

    /// <summary>The moment <paramref name="sec"/> seconds from now.</summary>
    public static DateTimeOffset AddTime(double sec) => ToLocal(Calendar.GetUtcNow().AddSeconds(sec));

    public static string GetTimestamp() => GetTimestamp(GetNow());

    public static string GetTimestamp(DateTimeOffset moment) =>
        (moment.UtcTicks | LocalMark).ToString(CultureInfo.InvariantCulture);

    public static string GetEndTime(int duration_sec) => GetTimestamp(AddTime(duration_sec));

    /// <summary>Null, "", "0" and any text that is no moment read as the earliest moment, in the year 1.</summary>
    public static DateTimeOffset GetDateTime(string? text)
    {
        TryGetDateTime(text, out var moment);
        return moment;
    }

    /// <summary>As <see cref="GetDateTime"/>, but tells a damaged text (false) from an unset one (true).</summary>
    public static bool TryGetDateTime(string? text, out DateTimeOffset moment)
    {
        moment = DateTimeOffset.MinValue;
        if (string.IsNullOrEmpty(text))
            return true;
        if (!long.TryParse(text, CultureInfo.InvariantCulture, out var number))
            return false;

        var ticks = number & TicksMask;
        if (ticks > DateTime.MaxValue.Ticks)
            return false;

        var utc = new DateTimeOffset(ticks, TimeSpan.Zero);
        moment = number == ticks ? AsWallClock(utc) : ToLocal(utc);
        return true;
    }

    public static TimeSpan GetTimeSpanTo(DateTimeOffset target) => target - GetNow();

    public static TimeSpan GetTimeSpanFrom(DateTimeOffset target) => GetNow() - target;

    public static TimeSpan GetLeftTimeSpan(string? text) => GetTimeSpanTo(GetDateTime(text));

    private static DateTimeOffset ToLocal(DateTimeOffset moment) => TimeZoneInfo.ConvertTime(moment, Calendar.LocalTimeZone);

    // An unmarked number is a reading of the wall clock. On the calendar's first and last day an offset would not fit.
    private static DateTimeOffset AsWallClock(DateTimeOffset reading) =>
        reading.Date == DateTime.MinValue.Date || reading.Date == DateTime.MaxValue.Date
            ? reading
            : new DateTimeOffset(reading.DateTime, Calendar.LocalTimeZone.GetUtcOffset(reading.DateTime));
}
