namespace Nubi.Game;

/// <summary>The chestnut game's level, scores and story.</summary>
public sealed class BamData
{
    public const int BASE = 30;
    public const float EXPONENT = 1.5f;
    public const float RATE = 2.0f;

    public int lv; // the level minus one
    public int exp;
    public int bestScore;
    public int bestScore_today;
    public bool lvUp; // a level-up waits to be shown
    public string bestScoreToday_timestamp = "";
    public bool ending_ready;
    public bool ending_clear;
    public int booster; // rounds left with the booster

    /// <summary>The experience that leaving a level index takes: 30, 32, 35, 40, 46 and so on.</summary>
    public static int Need(int lvIdx) => (int)MathF.Floor(RATE * MathF.Pow(lvIdx, EXPONENT) + BASE);

    /// <summary>The level shown everywhere.</summary>
    public int GetLv() => lv + 1;

    public int GetExpToLvUp() => Need(lv);

    public int GetBestScore() => bestScore;

    public void SetBestScore(int score) => bestScore = score;

    /// <summary>Today's best, which starts again from nothing on the first read of a later day.</summary>
    public int GetBestToday()
    {
        if (DayStamp.IsOfEarlierDay(bestScoreToday_timestamp, out var unreadable))
        {
            Log.Info(unreadable ? "Error : reset GetBestToday" : "reset GetBestToday");
            (bestScore_today, bestScoreToday_timestamp) = (0, "");
        }

        return bestScore_today;
    }

    public void SetBestToday(int score) => (bestScore_today, bestScoreToday_timestamp) = (score, TimerUtils.GetTimestamp());
}
