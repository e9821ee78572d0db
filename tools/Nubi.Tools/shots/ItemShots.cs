namespace Nubi.Tools;

internal static class ItemShots
{
    [Shots]
    private static void Designs(Album album)
    {
        using var game = TestGame.Start();
        var catalogue = game.Manager<ItemManager>();
        IEnumerable<CRInfo> designs = [.. catalogue.specialCR, .. catalogue.webtoonCR, .. catalogue.devilCR, .. catalogue.customCR];
        album.Sheet("designs", [.. designs.Select(design => ($"{design.id}", (Sprite)design.mapTx))], 128);
        album.Sheet("item-icons", [.. catalogue.normal.Concat(catalogue.events)
            .Select(item => ($"{item.id}", item.GetIcon()))
            .Where(entry => entry.Item2 != null)
            .Select(entry => (entry.Item1, entry.Item2!))], 96);
    }
}
