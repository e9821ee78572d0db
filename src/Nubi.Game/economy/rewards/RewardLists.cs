namespace Nubi.Game;

/// <summary>The prize lists that designers tune, by name, in "content/rewards.yaml".</summary>
public static class RewardLists
{
    public const string File = "rewards.yaml";

    /// <summary>Fresh rewards of the list of that name: its random coins are drawn now.</summary>
    /// <exception cref="ContentException">The file has no such list.</exception>
    public static List<RewardInfo> Get(string name) =>
        All().TryGetValue(name, out var pattern) ? RewardInfo.Made(pattern) : throw new ContentException(File, $"there is no list \"{name}\"");

    public static IReadOnlyDictionary<string, List<RewardInfo>> All() => App.Current.Assets.Data<Dictionary<string, List<RewardInfo>>>(File);
}
