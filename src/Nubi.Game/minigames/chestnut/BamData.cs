namespace Nubi.Game;

/// <summary>The chestnut game's level, scores and story.</summary>
public sealed class BamData
{
    public int lv; // the level minus one
    public int exp;
    public int bestScore;
    public int bestScore_today;
    public bool lvUp; // a level-up waits to be shown
    public string bestScoreToday_timestamp = "";
    public bool ending_ready;
    public bool ending_clear;
    public int booster; // rounds left with the booster
}
