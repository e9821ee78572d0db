/*
 * Read goes over the sources twice. The first pass lays variables and options over the defaults
 * just to learn the data folder; the second starts afresh with that folder's file and lays both on
 * top again. Each source finds a Setting by its own spelling of the name and has it apply the
 * text, which yields a changed copy. A name unknown to the file or the command line, or a value
 * that does not parse, throws a StartupException.
 */
using System.Text.Json;

namespace Nubi.Desktop;

/// <summary>
/// Fills <see cref="Settings"/> from a file, the environment and the command line; a later source overrides an earlier one.
/// The file lies in the data folder that the other two name, so that a game on another folder shares nothing with the usual one.
/// </summary>
internal static class SettingsReader
{
    public const string FileName = "settings.json";

    public static string Usage => $"""
        Usage: Nubi.Desktop [OPTION]...

        A setting is read from {FileName} in the data folder, then from its variable, then from its option.
        The usual data folder is {new Settings().DataDir}.

        {Row("OPTION", "VARIABLE", "KEY")}
        {string.Join(Environment.NewLine, Setting.All.Select(Row))}
        """;

    /// <param name="variables">Gives an environment variable's value by its name.</param>
    public static Settings Read(IReadOnlyList<string> arguments, Func<string, string?> variables)
    {
        Settings Overridden(Settings settings) => WithOptions(WithVariables(settings, variables), arguments);

        // A bad variable or option is reported here, before the file is looked at. A data folder
        // named inside the file does not change which file is read.
        var file = Path.Combine(Overridden(new Settings()).DataDir, FileName);
        return Overridden(WithFile(new Settings(), file));
    }

    private static Settings WithFile(Settings settings, string file)
    {
        // A missing file is no error; the defaults stand.
        if (!File.Exists(file))
            return settings;

        foreach (var entry in ReadObject(file))
        {
            // Keys match in any letter case, and if one is repeated the last wins.
            var setting = Setting.All.FirstOrDefault(known => known.Key.Equals(entry.Name, StringComparison.OrdinalIgnoreCase))
                ?? throw new StartupException($"{file}: there is no setting \"{entry.Name}\"; --help lists them.");
            // These kinds have no plain text for Apply to parse, whereas strings, numbers and
            // booleans do.
            if (entry.Value.ValueKind is JsonValueKind.Object or JsonValueKind.Array or JsonValueKind.Null)
                throw new StartupException($"{file}: \"{entry.Name}\" takes {setting.Form}.");
            settings = setting.Apply(settings, entry.Value.ToString(), $"{file}: \"{entry.Name}\"");
        }

        return settings;
    }

    private static JsonElement.ObjectEnumerator ReadObject(string file)
    {
        try
        {
            var root = JsonElement.Parse(File.ReadAllText(file));
            // Caught just below, so that this complaint also names the file.
            return root.ValueKind == JsonValueKind.Object
                ? root.EnumerateObject()
                : throw new JsonException("It holds no object.");
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFailure(error))
        {
            throw new StartupException($"{file} cannot be read: {error.Message}");
        }
    }

    private static Settings WithVariables(Settings settings, Func<string, string?> variables)
    {
        foreach (var setting in Setting.All)
        {
            // A variable set to nothing counts as unset. Unlike options, unknown variables go
            // unnoticed, since only known names are asked for.
            if (variables(setting.Variable) is { Length: > 0 } text)
                settings = setting.Apply(settings, text, setting.Variable);
        }

        return settings;
    }

    private static Settings WithOptions(Settings settings, IReadOnlyList<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            // Only the first "=" splits: "--data-dir=a=b" gives the value "a=b".
            var parts = argument.Split('=', 2);
            var setting = Setting.All.FirstOrDefault(known => known.Option == parts[0])
                ?? throw new StartupException($"There is no option \"{parts[0]}\"; --help lists them.");
            // An attached value comes first, then the next argument unless it starts with "--", so
            // "-5" is taken as a value. A switch also takes a following word; it means "true" only
            // when last or before another option.
            var text = parts is [_, var attached] ? attached
                : rest.TryPeek(out var next) && !next.StartsWith("--", StringComparison.Ordinal) ? rest.Dequeue()
                : setting.IsSwitch ? "true"
                : throw new StartupException($"{setting.Option} needs a value.");
            settings = setting.Apply(settings, text, setting.Option);
        }

        return settings;
    }

    private static string Row(Setting setting) =>
        Row($"{setting.Option} {(setting.IsSwitch ? $"[{setting.Form}]" : setting.Form)}", setting.Variable, setting.Key);

    /// <summary>
    /// Pads the first two columns to 30 and 24 characters; a longer text is not cut but pushes the
    /// rest along.
    /// </summary>
    private static string Row(string option, string variable, string key) => $"  {option,-30} {variable,-24} {key}";
}
