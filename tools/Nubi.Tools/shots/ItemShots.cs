/*
 * Pictures the item catalogue in two shots: one starts a game and lays its designs and item icons
 * out as named sprites on two sheets, the other builds size badges in a bare app and takes them in
 * one scene.
 */
namespace Nubi.Tools;

internal static class ItemShots
{
    [Shots]
    private static void Designs(Album album)
    {
        using var game = TestGame.Start();
        var catalogue = game.Manager<ItemManager>();
        IEnumerable<CRInfo> designs = [.. catalogue.specialCR, .. catalogue.webtoonCR, .. catalogue.devilCR, .. catalogue.customCR];

        // The icons are looked up while the game is current: each sheet runs an app of its own.
        List<(string, Sprite)> icons = [.. catalogue.normal.Concat(catalogue.events)
            .Select(item => ($"{item.id}", item.GetIcon()))
            .Where(entry => entry.Item2 != null)
            .Select(entry => (entry.Item1, entry.Item2!))];
        // A custom canvas is shown as a swatch of its palette instead of its mapTx. Each palette
        // entry must parse as a colour, or reading Value throws and ends the shot.
        album.Sheet("designs", [.. designs.Select(design => ($"{design.id}", design is CRInfo_custom canvas
            ? new Swatch([.. canvas.palette.Select(hex => Color.Parse(hex)!.Value)])
            : (Sprite)design.mapTx))], 128);
        album.Sheet("item-icons", icons, 96);
    }

    [Shots]
    private static void SizeBadges(Album album)
    {
        using var app = new TestApp();
        app.Add(Frames.Cover("Paper", Palette.Paper));
        // ToList builds the badges once, here, so the later ForEach sizes the ones already in the
        // scene. The five stand 160 apart, at x = -320, -160, 0, 160 and 320.
        var badges = new[] { 15, 30, 50, 80, 40 }.Select((side, index) =>
        {
            var badge = app.AddToInterface(CRSizeTemplate.Build());
            badge.Node.At(-320 + index * 160, 0).Scaled(2);
            return (badge, side);
        }).ToList();
        app.Step();
        badges.ForEach(entry => entry.badge.SetSize(entry.side));
        album.Take("size-badges", app);
    }
}
