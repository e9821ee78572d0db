using YamlDotNet.Core;
using YamlDotNet.Serialization;

namespace Nubi.Engine;

/// <summary>The read-only files that ship with a game. Paths are relative and use forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    private static readonly Lazy<IDeserializer> Yaml = new(() => new DeserializerBuilder()
        .WithDuplicateKeyChecking()
        .WithEnforceRequiredMembers()
        .WithEnforceNullability()
        .WithNodeTypeResolver(new SubclassTags(), place => place.OnTop())
        .Build());

    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;

    /// <summary>The "content" folder beside the running program.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public bool Exists(string path) => Locate(path) is { } file && File.Exists(file);

    public Stream Open(string path) =>
        File.OpenRead(Exists(path) ? Locate(path)! : throw new ContentException(path, "there is no such file"));

    public string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Reads a YAML file strictly: an unknown or repeated key, or a missing value, is an error. The tag <c>!Name</c> on a map
    /// reads it as the subclass of that name.
    /// </summary>
    public T ReadYaml<T>(string path)
    {
        try
        {
            return Yaml.Value.Deserialize<T>(ReadText(path)) ?? throw new ContentException(path, "the file is empty");
        }
        catch (YamlException error)
        {
            throw new ContentException($"{path}:{error.Start.Line}", error.Message, error);
        }
    }

    /// <summary>The paths of all matching files in a folder and below it, in ordinal order.</summary>
    public IReadOnlyList<string> List(string folder, string pattern = "*") =>
        Locate(folder) is { } directory && Directory.Exists(directory)
            ? [.. Directory.EnumerateFiles(directory, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)]
            : [];

    // Paths can be built from saved or downloaded ids, so none may lead out of the folder.
    private string? Locate(string path)
    {
        if (path.Contains('\0'))
            return null;
        var full = Path.GetFullPath(path, root);
        return full.StartsWith(root, StringComparison.Ordinal) ? full : null;
    }
}
