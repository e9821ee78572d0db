/*
 * Pins the chestnut game's stored progress: the experience each level asks for and the best score
 * of the day. The daily score goes with a timestamp, and reading it is what resets it, so the
 * tests look at the stamp only after GetBestToday has run.
 */
namespace Nubi.Game.Tests;

public sealed class BamDataTests
{
    [Fact]
    public void Each_level_asks_a_little_more_experience_than_the_last()
    {
        Assert.Equal([30, 32, 35, 40, 46, 52, 59, 67, 75, 84], Enumerable.Range(0, 10).Select(BamData.Need));
        // A new record shows level 1 and asks for Need(0), so the stored level counts from zero
        // while the shown one counts from one.
        Assert.Equal((1, 30), (new BamData().GetLv(), new BamData().GetExpToLvUp()));
    }

    // Hours from now to the stamp, or none for an empty one; whether today's best is kept at the first read.
    [Theory]
    [InlineData(-1.0, true)]
    [InlineData(0.0, true)]
    [InlineData(30.0, true)]
    [InlineData(-11.0, false)]
    [InlineData(-26.0, false)]
    [InlineData(-24.0 * 40, false)]
    [InlineData(null, false)]
    public void Todays_best_is_kept_through_the_day_and_starts_again_on_a_later_one(double? hours, bool kept)
    {
        using var game = TestGame.AtHome();
        var now = TimerUtils.GetNow();
        // The cases are worked out from ten o'clock; at another hour they could fall on other
        // dates.
        Assert.Equal(10, now.Hour);
        var record = new BamData
        {
            bestScore_today = 77,
            bestScoreToday_timestamp = hours is { } h ? TimerUtils.GetTimestamp(now.AddHours(h)) : "",
        };

        Assert.Equal(kept ? 77 : 0, record.GetBestToday());
        // A reset empties the stamp along with the score.
        Assert.Equal(kept, record.bestScoreToday_timestamp.Length > 0);
    }

    [Fact]
    public void A_damaged_stamp_starts_the_day_again_and_says_so()
    {
        using var game = TestGame.AtHome();
        var record = new BamData { bestScore_today = 9, bestScoreToday_timestamp = "어제" };
        Assert.Equal(0, record.GetBestToday());
        Assert.Contains(game.Device.Lines, line => line.Contains("Error : reset GetBestToday"));

        // Setting a score after the reset must write a readable stamp, or the next read would give
        // 0 again.
        record.SetBestToday(12);
        Assert.Equal(12, record.GetBestToday());
    }
}
