using System.Collections.Concurrent;
using System.Reflection;

namespace Nubi.Engine;

/// <summary>What a game loads by path. Each thing is read once and never changes, so apps on any thread can share it.</summary>
public sealed class Assets
{
    private readonly ConcurrentDictionary<string, VectorSprite> sprites = new();
    private readonly ConcurrentDictionary<(Type, string), Lazy<object>> loaded = new();
    private readonly SvgLinker linker;

    /// <param name="templates">The assembly whose <see cref="TemplateAttribute"/> methods are the game's templates.</param>
    /// <param name="font">The face that labels use.</param>
    public Assets(ContentFolder files, Assembly templates, Font font)
    {
        Files = files;
        Font = font;
        Templates = new TemplateCatalog(templates);
        Audio = new AudioLibrary(files);
        linker = new SvgLinker(files);
    }

    public ContentFolder Files { get; }
    public Font Font { get; }
    public TemplateCatalog Templates { get; }
    public AudioLibrary Audio { get; }

    /// <summary>The drawing "art/PATH.svg".</summary>
    public VectorSprite Sprite(string path) =>
        sprites.GetOrAdd(path, static (name, linker) => new VectorSprite(name, linker.Link(FileOf(name))), linker);

    /// <summary>Like <see cref="Sprite"/>, for a drawing that need not exist.</summary>
    public VectorSprite? FindSprite(string path) => sprites.ContainsKey(path) || Files.Exists(FileOf(path)) ? Sprite(path) : null;

    /// <summary>The paths of all the drawings in a folder of "art" and below it.</summary>
    public IEnumerable<string> ListSprites(string folder) =>
        Files.List($"art/{folder}", "*.svg").Select(file => file["art/".Length..^".svg".Length]);

    /// <summary>A YAML data file, read strictly. Callers must not change what they get.</summary>
    public T Data<T>(string path) where T : class => Load(path, Files.ReadYaml<T>);

    /// <summary>Whatever <paramref name="read"/> makes of a path, made once. Callers must not change what they get.</summary>
    public T Load<T>(string path, Func<string, T> read) where T : class =>
        (T)loaded.GetOrAdd((typeof(T), path), _ => new(() => read(path))).Value;

    private static string FileOf(string sprite) => $"art/{sprite}.svg";
}
