/*
 * Lays the home's figures and scenery over room backdrops, straight from their drawings and
 * without starting a game, so that sizes and positions can be judged by eye. Each picture builds
 * its own TestApp, adds a single Room node and disposes the app before the next one is made.
 * Within a Room the parts are listed from back to front, backdrop first. Figure turns a row of the
 * Residents table into its body and, where it has one, its face.
 */
namespace Nubi.Tools;

internal static class ResidentShots
{
    // Figures drawn as a body with a face laid over it, set in the heroine's room at the spot where they live.
    private static readonly (string Body, string? Face, float X, float Y)[] Residents =
    [
        ("nubi_body", "nubi_normal", -40, -250), ("mom_body", "mom_happy", -300, -200), ("joe_body", "joe_normal", 330, -60),
        ("dog_body", "dog_happy", -470, -250), ("devil_body", "devil_blink", 160, -270), ("mang_body", "mang_normal", 520, -250),
        ("bird", null, 470, 80), ("bird_fly", null, 120, 220), ("cloud", null, -150, 250), ("snowflake", null, -420, 160),
    ];

    [Shots]
    private static void Home(Album album)
    {
        album.Drawings("Home", 150);
        using (var app = new TestApp())
        {
            // SelectMany flattens the one or two images of each figure into the same list, which
            // keeps every face directly after its own body.
            app.Add(new Node("Room").With([Pictures.Drawing("Rooms/main_backdrop"), .. Residents.SelectMany(Figure)]));
            album.Take("residents-1", app);
        }

        // The same room with every eye shut, and the lit screen laid over the desk, to see that faces and screen line up.
        using (var app = new TestApp())
        {
            // The shut-eyed face is named after the body, not the usual face: "mom_body" gives
            // "mom_blink", whatever mood the table holds. Figures without a face keep null, so no
            // blink drawing is looked up for the bird or the cloud.
            var blinking = Residents.Select(figure => figure with { Face = figure.Face is null ? null : figure.Body.Replace("_body", "_blink") });
            app.Add(new Node("Room").With([
                Pictures.Drawing("Rooms/main_backdrop"), Pictures.Drawing("Home/desk").At(-380, -140),
                Pictures.Drawing("Home/outage_monitor").At(-380, -140), .. blinking.SelectMany(Figure),
                Pictures.Drawing("Home/unicorn").At(-200, -320), Pictures.Drawing("Home/unicorn_blink").At(-200, -320)]));
            album.Take("residents-blink", app);
        }

        (string Name, float X, float Y)[] visitors =
        [
            ("devil_big", -300, -330), ("unicorn", 80, -260), ("angel", 380, -250), ("devil_look_0", -560, -200),
            ("devil_look_1", 560, -160), ("devil_look_2", 200, -130), ("devil_depressed", -80, -150), ("devil_debris", 0, -330),
            ("wave_0", 0, -345), ("outage_eyes", -400, 100),
        ];
        using (var app = new TestApp())
        {
            app.Add(new Node("Room").With([Pictures.Drawing("Rooms/main_backdrop"), .. visitors.Select(piece => Pictures.Drawing($"Home/{piece.Name}").At(piece.X, piece.Y))]));
            album.Take("residents-2", app);
        }
    }

    // The sea with its clouds, waves and a bird, and the arctic under falling snow.
    [Shots]
    private static void Outdoors(Album album)
    {
        using (var app = new TestApp())
        {
            app.Add(new Node("Room").With(
                Pictures.Drawing("Rooms/sea_backdrop"), Pictures.Drawing("Home/cloud").At(-300, 240), Pictures.Drawing("Home/cloud").At(320, 180),
                Pictures.Drawing("Home/wave_0").At(0, -120), Pictures.Drawing("Home/wave_1").At(0, -200), Pictures.Drawing("Home/wave_2").At(0, -280),
                Pictures.Drawing("Home/bird_fly").At(100, 120), Pictures.Drawing("Home/bird").At(-100, -330)));
            album.Take("residents-sea", app);
        }

        using (var app = new TestApp())
        {
            // Positions come from the index, not from chance, so every run gives the same picture.
            // Flake 0 lands at (-590, -240) and flake 11 at (477, 343); the remainders keep x
            // within -590 to 589 and y within -240 to 359.
            app.Add(new Node("Room").With(
                [Pictures.Drawing("Rooms/arctic_backdrop"), .. Enumerable.Range(0, 12).Select(i => Pictures.Drawing("Home/snowflake").At(i * 97 % 1180 - 590, i * 53 % 600 - 240))]));
            album.Take("residents-arctic", app);
        }
    }

    private static IEnumerable<Image> Figure((string Body, string? Face, float X, float Y) figure)
    {
        // Body and face share one position, so a face drawing must carry its own offset within the
        // figure. The body has to come first, or it would cover the face.
        yield return Pictures.Drawing($"Home/{figure.Body}").At(figure.X, figure.Y);
        if (figure.Face is { } face)
            yield return Pictures.Drawing($"Home/{face}").At(figure.X, figure.Y);
    }
}
