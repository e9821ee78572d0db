/*
 * Checks the files that describe boxes, bundles and cash items. The first test writes small files
 * to a temporary folder and reads them through ItemCatalog, and the second looks through the
 * game's real catalogue for entries that point at nothing.
 */
namespace Nubi.Game.Tests;

public sealed class GoodsFileTests : IDisposable
{
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("nubi-");

    public void Dispose() => content.Delete(recursive: true);

    [Fact]
    public void Boxes_bundles_and_deodeok_read_from_their_tagged_files()
    {
        // The YAML tag picks the class. The same key, targetItemInfo, fills the list targetIds of
        // a box but the single targetId of a bundle.
        Put("801", "--- !RandomBoxItem\n{ id: 801, targetItemInfo: [803, 802, 900, 804, 903] }");
        Put("802", "--- !Sales_buyItem\n{ id: 802, targetItemInfo: 803, addCnt: 3 }");
        Put("804", "--- !AddCashItem\n{ id: 804 }");
        var normal = ItemCatalog.Read(new ContentFolder(content.FullName)).normal;

        Assert.Equal([803, 802, 900, 804, 903], Assert.IsType<RandomBoxItem>(normal[0]).targetIds);
        Assert.Equal((803, 3), (Assert.IsType<Sales_buyItem>(normal[1]).targetId, ((Sales_buyItem)normal[1]).addCnt));
        Assert.IsType<AddCashItem>(normal[2]);
    }

    [Fact]
    public void Every_box_and_bundle_of_the_catalogue_names_real_items()
    {
        using var game = TestGame.Start();
        var catalogue = game.Manager<ItemManager>();
        Assert.All(catalogue.normal.OfType<RandomBoxItem>(), item =>
        {
            // An id without an item shows up as null in targetItemInfo.
            Assert.DoesNotContain(null, item.targetItemInfo);
            // IndexOf can return any index up to the last chance, so a box with fewer prizes would
            // let a draw point past the end of its list.
            Assert.True(item.targetIds.Count >= RandomBoxUI.DefaultRates.Length, $"the box {item.id} has fewer prizes than chances");
        });
        Assert.All(catalogue.normal.OfType<Sales_buyItem>(), item => Assert.True(item.targetItemInfo != null && item.addCnt > 0, $"{item.id}"));
    }

    private void Put(string id, string text)
    {
        // CreateDirectory accepts a folder that already exists, so Put can be called repeatedly.
        var folder = Directory.CreateDirectory(Path.Combine(content.FullName, "items", "normal"));
        File.WriteAllText(Path.Combine(folder.FullName, $"{id}.yaml"), text);
    }
}
