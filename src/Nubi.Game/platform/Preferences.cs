using System.Text.Json;

namespace Nubi.Game;

/// <summary>Choices that belong to this installation and not to the save record, so that a restore leaves them alone.</summary>
public sealed record Preferences(string? Language = null)
{
    public const string FileName = "preferences.json";

    /// <summary>A missing or unreadable file reads as no choice made.</summary>
    public static Preferences Load(string dataFolder)
    {
        try
        {
            var file = Path.Combine(dataFolder, FileName);
            if (File.Exists(file))
                return JsonSerializer.Deserialize<Preferences>(File.ReadAllText(file), JsonSerializerOptions.Web) ?? new();
        }
        catch (Exception e) when (e is JsonException || SafeFile.IsFailure(e))
        {
            Log.Error($"Preferences not read : {e.Message}");
        }

        return new();
    }

    public void Save(string dataFolder)
    {
        try
        {
            SafeFile.Write(Path.Combine(dataFolder, FileName), JsonSerializer.Serialize(this, JsonSerializerOptions.Web));
        }
        catch (Exception e) when (SafeFile.IsFailure(e))
        {
            Log.Error($"Preferences not written : {e.Message}");
        }
    }
}
