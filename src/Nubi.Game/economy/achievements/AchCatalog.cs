namespace Nubi.Game;

/// <summary>
/// The achievements in "content/achievements", one file each, named by its id; they are listed in id order. A file that begins
/// with <c>--- !Name</c> is read as that subclass of <see cref="AchInfo"/>.
/// </summary>
public static class AchCatalog
{
    public const string Folder = "achievements";

    public static void Preload(Assets assets) => Shared(assets);

    /// <summary>Copies for one app. Their reward lists are shared and must not change.</summary>
    public static List<AchInfo> Create(Assets assets) => [.. Shared(assets).Select(info => info.Copy())];

    /// <exception cref="ContentException">A file breaks a rule of the list.</exception>
    public static List<AchInfo> Read(ContentFolder files)
    {
        List<AchInfo> read = [];
        foreach (var file in files.List(Folder, "*.yaml"))
        {
            var info = files.ReadYaml<AchInfo>(file);
            if (Path.GetFileNameWithoutExtension(file) != $"{info.id}")
                throw new ContentException(file, $"the file of achievement {info.id} must be named {info.id}.yaml");
            if (read.Exists(other => other.id == info.id))
                throw new ContentException(file, $"another file has the id {info.id}");
            if (!Enum.IsDefined(info.condition) || !Enum.IsDefined(info.type))
                throw new ContentException(file, "there is no such condition or type");
            if (info.maxCnt < 1)
                throw new ContentException(file, "the goal must be at least 1");
            if (info.bit < 0)
                throw new ContentException(file, "a mask cannot be negative");
            if (info.rewards.Exists(reward => reward.type == RewardType.ITEM && !reward.isRandomCoin && reward.itemId < 0))
                throw new ContentException(file, "an item reward names no item");
            read.Add(info);
        }

        return [.. read.OrderBy(info => info.id)];
    }

    private static List<AchInfo> Shared(Assets assets) => assets.Load(Folder, _ => Read(assets.Files));
}
