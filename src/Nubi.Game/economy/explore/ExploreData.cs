namespace Nubi.Game;

/// <summary>Where the exploration stands, and its cool-down.</summary>
public sealed class ExploreData : TimerData
{
    public ExploreState state;
}
