namespace Nubi.Game;

/// <summary>
/// The definitions in "content/items", one file an item named by its id, in the folder of its kind. A design's picture is
/// checked and turned into its texture as it is read.
/// </summary>
public static class ItemCatalog
{
    public const string Normal = "items/normal";
    public const string Event = "items/event";
    public const string Canvas = "items/coloring/canvas";
    public const string Webtoon = "items/coloring/webtoon";
    public const string Devil = "items/coloring/devil";
    public const string Special = "items/coloring/special";

    public static void Preload(Assets assets) => Shared(assets);

    /// <summary>Copies for one app. What their files describe, textures included, is shared and must not change.</summary>
    public static ItemShelves Create(Assets assets)
    {
        var shared = Shared(assets);
        return new ItemShelves(
            Copies(shared.normal), Copies(shared.events), Copies(shared.webtoonCR), Copies(shared.devilCR),
            Copies(shared.specialCR), Copies(shared.customCR));
    }

    /// <summary>Reads and checks every folder. A fault names its file.</summary>
    /// <exception cref="ContentException">A file breaks a rule of the catalogue.</exception>
    public static ItemShelves Read(ContentFolder files) => new(
        ReadFolder<ItemInfo>(files, Normal, id => id is >= 0 and < 900),
        ReadFolder<ItemInfo>(files, Event, id => id is >= 4000 and <= 9999),
        ReadFolder<CRInfo>(files, Webtoon, id => id is >= 1001 and <= 1999),
        ReadFolder<CRInfo>(files, Devil, id => id is >= 2000 and <= 2999),
        ReadFolder<CRInfo>(files, Special, id => id is 1000 or (>= 3000 and <= 3999)),
        ReadFolder<CRInfo_custom>(files, Canvas, id => id is >= 900 and <= 999));

    private static ItemShelves Shared(Assets assets) => assets.Load(Normal, _ => Read(assets.Files));

    private static List<T> Copies<T>(List<T> definitions) where T : ItemInfo => [.. definitions.Select(info => (T)info.Copy())];

    private static List<T> ReadFolder<T>(ContentFolder files, string folder, Func<int, bool> fits) where T : ItemInfo
    {
        List<T> read = [];
        foreach (var file in files.List(folder, "*.yaml"))
        {
            // Designs carry no tag, but a canvas is tagged as one.
            ItemInfo info = typeof(T).IsAssignableTo(typeof(CRInfo)) ? files.ReadYaml<CRInfo>(file) : files.ReadYaml<ItemInfo>(file);
            var elsewhere = (info is CRInfo && typeof(T) == typeof(ItemInfo)) || (info is CRInfo_custom && typeof(T) == typeof(CRInfo));
            if (info is not T item || elsewhere)
                throw new ContentException(file, $"a {info.GetType().Name} does not belong in {folder}");
            if (Path.GetFileNameWithoutExtension(file) != $"{item.id}")
                throw new ContentException(file, $"the file of item {item.id} must be named {item.id}.yaml");
            if (!fits(item.id))
                throw new ContentException(file, $"the id {item.id} lies outside the range of {folder}");
            if (read.Exists(other => other.id == item.id))
                throw new ContentException(file, $"another file has the id {item.id}");
            if (item.icon != "" && !files.Exists($"art/{item.icon}.svg"))
                throw new ContentException(file, $"there is no drawing {item.icon}");
            if (item is CRInfo design)
                DesignReader.Build(design, file);
            read.Add(item);
        }

        return [.. read.OrderBy(item => item.id)];
    }
}
