/*
 * Checks how quest definitions are read from YAML files, using a temporary content folder that
 * Dispose deletes. AssetsWith writes the definitions and returns assets that QuestCatalog.Create
 * reads.
 */
namespace Nubi.Game.Tests;

public sealed class QuestCatalogTests : IDisposable
{
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("nubi-");

    public void Dispose() => content.Delete(recursive: true);

    [Fact]
    public void Each_app_gets_its_own_quests_in_id_order()
    {
        // Id 1 is written first, as 0.yaml, so the expected order can come only from the ids, not
        // from the file names.
        var assets = AssetsWith("{ id: 1, hideProcessNoti: true, descIdx: [7, 8] }", "{ id: 0, descIdx: [1] }");
        var (mine, yours) = (QuestCatalog.Create(assets), QuestCatalog.Create(assets));
        Assert.Equal([(0, false, 1), (1, true, 8)], yours.Select(quest => (quest.id, quest.hideProcessNoti, quest.descIdx[^1])));
        Assert.Empty(mine.Intersect(yours));
    }

    /// <summary>
    /// In turn: a misspelt key, a missing id, a tag with no known class, and a tag naming a class
    /// that is no quest.
    /// </summary>
    [Theory]
    [InlineData("{ id: 0, descIdx: [1], hideQuestNotti: true }")]
    [InlineData("{ descIdx: [1] }")]
    [InlineData("--- !Quest_nobody\n{ id: 0, descIdx: [1] }")]
    [InlineData("--- !GameData\n{ id: 0, descIdx: [1] }")]
    public void A_faulty_definition_is_refused(string yaml) =>
        Assert.Throws<ContentException>(() => QuestCatalog.Create(AssetsWith(yaml)));

    private Assets AssetsWith(params string[] definitions)
    {
        foreach (var (index, yaml) in definitions.Index())
            File.WriteAllText(Path.Combine(content.CreateSubdirectory("quests").FullName, $"{index}.yaml"), yaml);
        return new Assets(new ContentFolder(content.FullName), typeof(NubiApp).Assembly, TestApp.Assets.Font);
    }
}
