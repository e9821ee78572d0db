using System.Reflection;

namespace Nubi.Game;

/// <summary>
/// The definitions in "content/quests". A file that begins with <c>--- !Name</c> is read as that subclass of
/// <see cref="QuestInfo"/>, whose public fields are its keys.
/// </summary>
public static class QuestCatalog
{
    private const string Folder = "quests";

    public static void Preload(Assets assets) => Definitions(assets);

    /// <summary>Quests for one app, in id order. What their public fields refer to is shared; all else is their own.</summary>
    public static List<QuestInfo> Create(Assets assets) => [.. Definitions(assets).Select(Instantiate)];

    private static QuestInfo[] Definitions(Assets assets) => assets.Load<QuestInfo[]>(Folder, folder =>
        [.. assets.Files.List(folder, "*.yaml").Select(assets.Files.ReadYaml<QuestInfo>).OrderBy(quest => quest.id)]);

    private static QuestInfo Instantiate(QuestInfo definition)
    {
        var type = definition.GetType();
        var quest = (QuestInfo)Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(quest, field.GetValue(definition));
        return quest;
    }
}
