using SkiaSharp;

namespace Nubi.Tools;

/// <summary>Writes pictures into a folder, and reports every text that spills out of its box on one.</summary>
internal sealed class Album
{
    private readonly string folder, language;
    private readonly int width;

    public Album(string folder, int width, string language)
    {
        (this.folder, this.width, this.language) = (folder, width, language);
        // Every game of the album starts in its language, so that texts set once when a window opens are in it too.
        Environment.SetEnvironmentVariable(TestGame.LanguageVariable, language);
    }

    public int Faults { get; private set; }

    /// <summary>Takes pictures of a game in this album's language.</summary>
    public void Take(string name, TestApp game)
    {
        game.App.Localization.Language = language;
        game.Step();
        using var picture = game.Screenshot(width, width * 9 / 16);
        Save(name, picture);
        foreach (var overflow in game.Overflows())
        {
            Console.Error.WriteLine($"{name}: text does not fit in {overflow}");
            Faults++;
        }
    }

    /// <summary>Opens a window, lets it settle, takes its picture and clears it away.</summary>
    public void Window(string name, TestGame game, Action open)
    {
        open();
        game.Wait(0.6);
        Take($"window-{name}", game);
        Messages.instance.Node.DestroyChildren();
        game.Step();
    }

    /// <summary>A contact sheet of all the drawings in a folder of the art.</summary>
    public void Drawings(string artFolder, float side) => Sheet(
        artFolder.ToLowerInvariant(),
        [.. TestApp.Assets.ListSprites(artFolder).Select(path => (path[(artFolder.Length + 1)..], (Sprite)TestApp.Assets.Sprite(path)))],
        side);

    /// <summary>A contact sheet: each sprite fitted into a square above its caption.</summary>
    public void Sheet(string name, IReadOnlyList<(string Caption, Sprite Sprite)> sprites, float side)
    {
        var cell = new Vector2(side + 32, side + 36);
        var (columns, rows) = ((int)(Screen.Width / cell.X), (int)(Screen.Height / cell.Y));
        foreach (var (page, batch) in sprites.Chunk(columns * rows).Index())
        {
            using var app = new TestApp();
            app.Add(Frames.Cover("Paper", Palette.Paper)).With(
                new GridLayout(columns, cell, 0).On("Grid").With(batch.Select(entry => new Node().Sized(cell).With(
                    Pictures.Slot("Picture", side, entry.Sprite).At(0, 12),
                    Texts.Small("Caption", entry.Caption).At(0, -side / 2 - 2)))));
            Take($"sheet-{name}-{page + 1}", app);
        }
    }

    private void Save(string name, SKBitmap picture)
    {
        var file = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png");
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
        Console.WriteLine(file);
    }
}
