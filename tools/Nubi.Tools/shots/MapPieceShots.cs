namespace Nubi.Tools;

internal static class MapPieceShots
{
    // The map's buildings set out on a flat sky and hill, to judge their sizes beside each other and that their frames stay open.
    [Shots]
    private static void MapPieces(Album album)
    {
        using var app = new TestApp();
        app.Add(new Node("Map").With(
            Image.Flat(new Color(200, 232, 246)).On("Sky").Sized(1280, 720),
            Image.Flat(new Color(165, 221, 191)).On("Hill").Sized(1280, 220).At(0, -250),
            Pictures.Drawing("Home/map_far").At(60, -40),
            Pictures.Drawing("Home/map_house").At(-230, -170),
            Pictures.Drawing("Home/map_shop").At(230, -170),
            Pictures.Drawing("Home/map_gate").At(470, -260),
            Pictures.Drawing("Home/map_sign").At(580, -120)));
        album.Take("map-pieces", app);
    }
}
