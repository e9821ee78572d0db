using System.Globalization;
using Nubi.Service.Web;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Nubi.Service.Seeding;

internal static class Yaml
{
    private static readonly IDeserializer Reader = new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .IgnoreUnmatchedProperties()
        .Build();

    public static T Read<T>(string path) =>
        Reader.Deserialize<T>(File.ReadAllText(path)) ?? throw new InvalidDataException($"{path} is empty");

    public static T? ReadOptional<T>(string path) where T : class => File.Exists(path) ? Read<T>(path) : null;

    /// <summary>A YAML list; a file of comments only is an empty one.</summary>
    public static List<T> ReadList<T>(string path) => Reader.Deserialize<List<T>?>(File.ReadAllText(path)) ?? [];

    /// <summary>A seed date ("2026-11-02", or with a time) as a stored moment; a date alone is midnight UTC.</summary>
    public static string Moment(string text, string what)
    {
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal,
                out var moment))
            throw new InvalidDataException($"{what}: '{text}' is not a date");
        return Clock.Stamp(moment);
    }
}
