namespace Nubi.Game;

/// <summary>When the day's free candies were last given.</summary>
public sealed class HwEventData
{
    public string candy_ham_timestamp = "";
}
