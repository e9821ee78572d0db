/*
 * Appends events to a size-limited log on disk, one JSON object to a line. LogEvent drops the
 * event while collecting is off, otherwise stamps it with the app clock's UTC time and hands the
 * bytes to Append. Append moves a full log aside before writing, so at most two files are kept.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nubi.Game;

/// <summary>Writes each event as a line of JSON into the data folder. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics(App app, string dataFolder) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    /// <summary>What a full file is renamed to, replacing the one before.</summary>
    public const string OlderFileName = "analytics_older.jsonl";

    public const int MaxFileBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    public bool IsCollecting { get; set; }

    public void CheckDependencies(Action completed) => app.Post(completed);

    public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters)
    {
        if (!IsCollecting)
            return;

        // When a parameter name is repeated, the last value wins.
        var values = new Dictionary<string, object>();
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;
        var entry = new { time = app.Clock.Calendar.GetUtcNow(), name, parameters = values };
        Append([.. JsonSerializer.SerializeToUtf8Bytes(entry, Json), (byte)'\n']);
    }

    private void Append(byte[] line)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            var file = new FileInfo(Path.Combine(dataFolder, FileName));
            // The new line counts towards the limit: a file of 262,100 bytes is moved before a
            // line of 100, since 262,200 exceeds 262,144.
            if (file.Exists && file.Length + line.Length > MaxFileBytes)
                File.Move(file.FullName, Path.Combine(dataFolder, OlderFileName), overwrite: true);
            // FullName still gives the old path after a move, so this starts a new file.
            File.AppendAllBytes(file.FullName, line);
        }
        catch (Exception e) when (SafeFile.IsFailure(e))
        {
            Log.Info($"Analytics event not written : {e.Message}");
        }
    }
}
