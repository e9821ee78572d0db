using System.Text.Json;

namespace Nubi.Game;

/// <summary>The cloud's keys on disk: one JSON object of texts, with the last good one as its backup.</summary>
internal static class CloudFile
{
    /// <summary>A damaged file is kept aside, and the backup read in its place. A write cut short by a kill is finished first.</summary>
    public static Dictionary<string, string> Read(AccountFolder folder)
    {
        SafeFile.FinishInterruptedWrite(folder.CloudFile, IsSound, folder.CloudBackupFile);
        return TryRead(folder.CloudFile) ?? TryRead(folder.CloudBackupFile) ?? [];
    }

    public static void Write(AccountFolder folder, Dictionary<string, string> keys) =>
        SafeFile.Write(folder.CloudFile, JsonSerializer.Serialize(keys), folder.CloudBackupFile);

    private static bool IsSound(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file)) != null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static Dictionary<string, string>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file)) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            Log.Error($"Unreadable cloud keys kept as {SafeFile.KeepAside(file)}");
            return null;
        }
    }
}
