using System.Reflection;

namespace Nubi.Engine;

/// <summary>The templates of one assembly, by resource path.</summary>
public sealed class TemplateCatalog
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly SortedDictionary<string, Func<Node>> builders = new(StringComparer.Ordinal);

    internal TemplateCatalog(Assembly assembly)
    {
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(AnyStatic)))
        {
            if (method.GetCustomAttribute<TemplateAttribute>() is not { } template)
                continue;
            var build = method.CreateDelegate<Func<IPart>>();
            builders.Add(template.Path, () => build().Node);
        }
    }

    public IEnumerable<string> Paths => builders.Keys;

    /// <summary>The template at a path: the same one every time, so that a <see cref="NodePool"/> knows it again.</summary>
    public Func<Node>? Find(string path) => builders.GetValueOrDefault(path);

    /// <summary>Builds a new, detached object from the template at <paramref name="path"/>.</summary>
    public Node Build(string path) => (Find(path) ?? throw new ContentException(path, "there is no such template"))();
}
