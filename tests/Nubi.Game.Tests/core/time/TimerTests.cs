/*
 * Checks TimerUtils, which turns moments into texts and back, and TimerData, which keeps the end
 * of a countdown as such a text. Time stands on a fake calendar that the tests advance by hand, so
 * the seconds left can be compared exactly. Only the restart test allows a margin, because the
 * game itself runs on in between.
 */
using Microsoft.Extensions.Time.Testing;

namespace Nubi.Game.Tests;

public class TimerTests
{
    [Fact]
    public void A_moment_text_is_the_utc_ticks_under_the_top_bit_and_reads_as_local_time()
    {
        using var app = new TestApp();
        app.Device.Calendar.SetUtcNow(new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.Zero));

        // The ticks of this moment are 640290528000000000, and setting the top bit takes 2^63
        // away, which gives the negative number. Read back, it is nine hours later on the clock,
        // the local offset.
        Assert.Equal("-8583081508854775808", TimerUtils.GetTimestamp());
        Assert.Equal(new DateTime(2030, 1, 1, 9, 0, 0), TimerUtils.GetDateTime("-8583081508854775808").DateTime);

        // Without the mark, the ticks are the wall clock's.
        Assert.Equal(TimeSpan.FromHours(9), TimerUtils.GetTimeSpanFrom(TimerUtils.GetDateTime("640290528000000000")));
    }

    [Fact]
    public void A_countdown_runs_out()
    {
        using var app = new TestApp();
        var timer = new TimerData();

        timer.SetEndTime(7500);
        Assert.Equal(((true, false), "2시간 5분 0초"), (StateOf(timer), timer.GetLeftTime()));

        app.Device.Calendar.Advance(TimeSpan.FromSeconds(7500));
        // With exactly 0 seconds left the timer is neither running nor finished; finished needs
        // the time to be below zero.
        Assert.Equal((false, false), StateOf(timer));

        app.Device.Calendar.Advance(TimeSpan.FromSeconds(0.5));
        Assert.Equal(((false, true), -0.5), (StateOf(timer), timer.GetLeftTimeSec()));

        timer.SetEndTime(60);
        timer.FinishTimer();
        // Finishing early stores "0", which reads as long ago and so counts as finished at once.
        Assert.Equal(((false, true), "0"), (StateOf(timer), timer.endTime));
    }

    [Fact]
    public void After_a_restart_a_countdown_has_run_on_and_an_unset_one_is_never_started()
    {
        using var game = TestGame.FirstRun();
        game.Data.explore.SetEndTime(10800);
        // On the first run a timer that was never set counts as finished. After the restart it is
        // neither running nor finished, so code that asks must expect both.
        Assert.Equal((false, true), StateOf(game.Data.hamGame));

        game.Device.Calendar.Advance(TimeSpan.FromHours(1));
        game.Restart();

        // Of 10,800 seconds 3,600 passed before the restart, and up to ten more may go by while
        // the game starts.
        Assert.InRange(game.Data.explore.GetLeftTimeSec(), 7190, 7200);
        Assert.Equal((false, false), StateOf(game.Data.hamGame));
    }

    [Fact]
    public void Neither_a_journey_nor_summer_time_moves_the_end()
    {
        using var app = new TestApp();
        var calendar = app.Device.Calendar;
        var timer = new TimerData();
        timer.SetEndTime(7200);

        MoveToWhereSummerTimeBeginsWithinTheHour(calendar);
        Assert.Equal(7200, timer.GetLeftTimeSec());

        timer.SetEndTime(7200);
        // Two hours pass and the clock jumps one more, so the end shows three hours later.
        Assert.Equal(TimerUtils.GetNow().Hour + 3, TimerUtils.GetDateTime(timer.endTime).Hour);
        calendar.Advance(TimeSpan.FromSeconds(7000));
        // 7,000 of 7,200 seconds are gone. Measured on the wall clock, the jump would have cost
        // another 3,600.
        Assert.Equal(200, timer.GetLeftTimeSec());
    }

    /// <summary>
    /// The first four rows mean "not set" and parse well, among them the bare top bit with zero
    /// ticks. The others are damaged: "-1" without its top bit is far beyond the last tick a date
    /// can have, and the last row overflows a long. Callers of GetDateTime see the same earliest
    /// moment for both kinds.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData("0", true)]
    [InlineData("-9223372036854775808", true)]
    [InlineData("내일", false)]
    [InlineData("-1", false)]
    [InlineData("99999999999999999999", false)]
    public void An_unset_or_damaged_text_reads_as_long_ago(string? text, bool isSound)
    {
        using var app = new TestApp();

        Assert.Equal(isSound, TimerUtils.TryGetDateTime(text, out _));
        Assert.Equal(DateTimeOffset.MinValue, TimerUtils.GetDateTime(text));
        Assert.False(new TimerData { endTime = text }.HasLeftTime());
    }

    private static (bool Running, bool Finished) StateOf(TimerData timer) => (timer.HasLeftTime(), timer.HasFinishedTime());

    private static void MoveToWhereSummerTimeBeginsWithinTheHour(FakeTimeProvider calendar)
    {
        // The zone has no offset of its own, so the UTC hour is also the local one. Cutting the
        // minutes off a moment one hour ahead puts the change at the next full hour.
        var soon = calendar.GetUtcNow().AddHours(1);
        var begin = TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, soon.Hour, 0, 0), soon.Month, soon.Day);
        var end = TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue, 12, 1);
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1), begin, end);
        calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.Zero, "", "", "", [summer]));
    }
}
