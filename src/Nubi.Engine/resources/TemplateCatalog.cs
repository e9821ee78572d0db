using System.Reflection;

namespace Nubi.Engine;

/// <summary>The templates of one assembly, by resource path.</summary>
public sealed class TemplateCatalog
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly SortedDictionary<string, Func<IPart>> builders = new(StringComparer.Ordinal);

    internal TemplateCatalog(Assembly assembly)
    {
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(AnyStatic)))
        {
            if (method.GetCustomAttribute<TemplateAttribute>() is { } template)
                builders.Add(template.Path, method.CreateDelegate<Func<IPart>>());
        }
    }

    public IEnumerable<string> Paths => builders.Keys;

    public Func<Node>? Find(string path) => builders.TryGetValue(path, out var build) ? () => build().Node : null;

    /// <summary>Builds a new, detached object from the template at <paramref name="path"/>.</summary>
    public Node Build(string path) => (Find(path) ?? throw new ContentException(path, "there is no such template"))();
}
