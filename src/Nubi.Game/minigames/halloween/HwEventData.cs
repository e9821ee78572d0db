namespace Nubi.Game;

/// <summary>When the day's free candies were last given.</summary>
public sealed class HwEventData
{
    public string candy_ham_timestamp = "";

    /// <summary>Whether today's free candies are still to be given; a stamp of an earlier day is cleared on the way.</summary>
    public bool CanGetCandy_ham()
    {
        if (!DayStamp.IsOfEarlierDay(candy_ham_timestamp, out var unreadable))
            return false;
        Log.Info(unreadable ? "Error : reset CanGetCandy_ham" : "reset CanGetCandy_ham");
        candy_ham_timestamp = "";
        return true;
    }

    public void SetCandy_ham() => candy_ham_timestamp = TimerUtils.GetTimestamp();
}
