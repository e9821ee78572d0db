namespace Nubi.Game;

/// <summary>The player's side of the rolling-paper board. The countdown is the wait between two posts.</summary>
public sealed class RollingPaperData : TimerData
{
    public string drawing_uid = "";
    public List<int> likes = [];
    public int page;
    public string interview = "";
    public bool awards_finished;
}
