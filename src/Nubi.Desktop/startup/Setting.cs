using System.ComponentModel;
using System.Reflection;
using System.Text.Json;

namespace Nubi.Desktop;

/// <summary>One property of <see cref="Settings"/>, with its names outside and the text forms of its value.</summary>
internal sealed class Setting(PropertyInfo property)
{
    public static IReadOnlyList<Setting> All { get; } =
        [.. typeof(Settings).GetProperties().Where(property => property.CanWrite).Select(property => new Setting(property))];

    /// <summary>Such as "dataDir".</summary>
    public string Key => JsonNamingPolicy.CamelCase.ConvertName(property.Name);

    /// <summary>Such as "NUBI_DATA_DIR".</summary>
    public string Variable => "NUBI_" + JsonNamingPolicy.SnakeCaseUpper.ConvertName(property.Name);

    /// <summary>Such as "--data-dir".</summary>
    public string Option => "--" + JsonNamingPolicy.KebabCaseLower.ConvertName(property.Name);

    /// <summary>Whether the bare option turns it on.</summary>
    public bool IsSwitch => Type == typeof(bool);

    /// <summary>The values that it takes, as told to the player.</summary>
    public string Form =>
        IsSwitch ? "true|false"
        : Type.IsEnum ? string.Join('|', Enum.GetNames(Type)).ToLowerInvariant()
        : Type.IsPrimitive ? "NUMBER" : "TEXT";

    private Type Type => Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType;

    /// <summary>A copy of <paramref name="settings"/> with this one changed.</summary>
    /// <param name="source">Where the text came from, for the complaint about a bad one.</param>
    public Settings Apply(Settings settings, string text, string source)
    {
        var changed = settings with { };
        property.SetValue(changed, Parse(text) ?? throw new StartupException($"{source} takes {Form}, not \"{text}\"."));
        return changed;
    }

    private object? Parse(string text)
    {
        if (IsSwitch && text is ("0" or "1"))
            return text == "1";

        try
        {
            var value = TypeDescriptor.GetConverter(Type).ConvertFromInvariantString(text);
            return value is Enum && !Enum.IsDefined(Type, value) ? null : value;
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            return null;
        }
    }
}
