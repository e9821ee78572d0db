namespace Nubi.Game;

public static class ExploreStats
{
    /// <summary>The ideas of one walk, before luck and friends: 40 to 89.</summary>
    public static int GET_IDEA() => App.Current.Random.Range(0, 50) + 40;
}
