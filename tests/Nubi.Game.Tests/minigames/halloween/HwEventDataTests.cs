/*
 * Checks how HwEventData decides from its stored stamp whether the day's free candies may be
 * taken, with the calendar set just after midnight.
 */
namespace Nubi.Game.Tests;

public sealed class HwEventDataTests
{
    // Stamps are written as moments of the device's wall clock, in Seoul; "now" is 00:05 on the first of November.
    [Theory]
    [InlineData("", true, false)]
    [InlineData("not a stamp", true, true)]
    [InlineData("2026-10-31 23:50", true, false)]
    [InlineData("2026-10-29 12:00", true, false)]
    [InlineData("2026-11-01 00:01", false, false)]
    public void The_free_candies_come_once_a_calendar_day_and_a_stamp_of_an_earlier_day_is_cleared(string stamp, bool can, bool unreadable)
    {
        using var game = TestGame.AtHome();
        DateTimeOffset Local(DateTime moment) => new(moment, TimeSpan.FromHours(9));
        game.Device.Calendar.SetUtcNow(Local(new DateTime(2026, 11, 1, 0, 5, 0)).ToUniversalTime());
        // The empty and the unreadable stamp do not parse and go in raw; the others become the
        // game's own format.
        var text = DateTime.TryParse(stamp, System.Globalization.CultureInfo.InvariantCulture, out var moment)
            ? TimerUtils.GetTimestamp(Local(moment))
            : stamp;
        var record = new HwEventData { candy_ham_timestamp = text };

        Assert.Equal(can, record.CanGetCandy_ham());
        // A grantable day empties the stamp, while one from today stays. 23:50 yesterday is only
        // 15 minutes old, yet counts as an earlier day.
        Assert.Equal(can ? "" : text, record.candy_ham_timestamp);
        Assert.Equal(unreadable, game.Logs.Contains("Error : reset CanGetCandy_ham"));

        record.SetCandy_ham();
        Assert.False(record.CanGetCandy_ham());
    }
}
