namespace Nubi.Game;

public static class Pictures
{
    /// <summary>The drawing "content/art/PATH.svg".</summary>
    public static Sprite Load(string path) => App.Current.Assets.Sprite(path);

    /// <summary>A drawing at its own size, placed by its own origin and named after its file.</summary>
    public static Image Drawing(string path) => new Image(Load(path)).On(Path.GetFileName(path)).AtNativeSize();

    /// <summary>A drawing of the folder "Icons", fitted into a square.</summary>
    public static Image Icon(string name, float size) => Slot(name, size, Load($"Icons/{name}"));

    /// <summary>A square that shows whatever sprite it is given, fitted into it.</summary>
    public static Image Slot(string name, float size, Sprite? sprite = null) =>
        new Image(sprite) { Mode = ImageMode.KeepAspect }.On(name).Sized(size, size);

    /// <summary>One of the shapes of <see cref="Look"/>.</summary>
    public static Image Shape(string name, Sprite shape, float width, float height) => new Image(shape).On(name).Sized(width, height);

    public static Image Wallpaper() => new Image(Load("Kit/wallpaper")) { Mode = ImageMode.Tiled }.On("Wallpaper").Sized(Screen.Size);
}
