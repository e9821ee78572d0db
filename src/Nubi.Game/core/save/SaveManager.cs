using System.Text.Json;

namespace Nubi.Game;

/// <summary>Writes the live record to the save file, and reads it back from there, from the backup or from the cloud.</summary>
public sealed class SaveManager(string dataFolder)
{
    public const string FILENAME = "data.json";
    public const string FILENAME_BKUP = "data_bkup.json";

    public readonly string path = Path.Combine(dataFolder, FILENAME);
    public readonly string path_bkup = Path.Combine(dataFolder, FILENAME_BKUP);

    // Remembered, because a file that was only locked looks sound later, yet holds progress that the live record lacks.
    private readonly HashSet<string> failedToLoad = [];

    public string GetSaveDataString() => RecordJson.Write(new JsonWrapper { gameData = GameManager.Instance.GameData });

    public void Save() => SaveToFile(isBackup: false);

    /// <summary>Writing the main file turns the last good one into the backup. A failure is logged and loses nothing.</summary>
    public void SaveToFile(bool isBackup)
    {
        try
        {
            KeepAsideIfDamaged(path);
            KeepAsideIfDamaged(path_bkup);
            if (isBackup)
                SafeFile.Write(path_bkup, GetSaveDataString());
            else
                SafeFile.Write(path, GetSaveDataString(), path_bkup);
        }
        catch (Exception e) when (SafeFile.IsFailure(e))
        {
            Log.Error("GameData Save Failed : " + e.Message);
        }
    }

    public void Load()
    {
        FinishInterruptedSave();
        LoadFromFile(isBackup: false);
    }

    public void LoadFromFile(bool isBackup)
    {
        if (!TryLoad(isBackup ? path_bkup : path) && !isBackup)
            ChkBackup();
    }

    public void ChkBackup()
    {
        if (File.Exists(path_bkup))
            LoadFromFile(isBackup: true);
    }

    /// <summary>False, with the live record untouched, when the text is not a save.</summary>
    public bool LoadFromCloud(string text)
    {
        try
        {
            GameManager.Instance.ReplaceRecord(Parse(text));
            Log.Info("GameData Loaded! (From Cloud)");
            return true;
        }
        catch (JsonException e)
        {
            LogLoadFailure(e);
            return false;
        }
    }

    public void Delete()
    {
        foreach (var file in new[] { path, path_bkup }.Where(File.Exists))
            File.Delete(file);
        failedToLoad.Clear();
        GameManager.Instance.ReplaceRecord(new GameData());
        Log.Info("GameData Deleted.");
    }

    private bool TryLoad(string file)
    {
        if (!File.Exists(file))
        {
            Log.Info("Unable to read the save data, file dose not exist.");
            return false;
        }

        try
        {
            GameManager.Instance.ReplaceRecord(Parse(SafeFile.ReadText(file)));
            return true;
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            LogLoadFailure(e);
            failedToLoad.Add(file);
            return false;
        }
    }

    // A kill between writing the new text and renaming it leaves the newest record beside the main file, which the next
    // save would clear.
    private void FinishInterruptedSave()
    {
        try
        {
            if (SafeFile.FinishInterruptedWrite(path, IsSound, path_bkup))
                Log.Info("GameData recovered from an unfinished save.");
        }
        catch (Exception e) when (SafeFile.IsFailure(e))
        {
            Log.Error("GameData Recovery Failed : " + e.Message);
        }
    }

    private void KeepAsideIfDamaged(string file)
    {
        // The main file is checked afresh, since it is about to replace a good backup.
        if (File.Exists(file) && (failedToLoad.Contains(file) || (file == path && !IsSound(file))))
            Log.Info("Unreadable save kept as " + SafeFile.KeepAside(file));
        failedToLoad.Remove(file);
    }

    private static bool IsSound(string file)
    {
        try
        {
            Parse(SafeFile.ReadText(file));
            return true;
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            return false;
        }
    }

    private static bool IsUnreadable(Exception e) => e is JsonException or InvalidDataException || SafeFile.IsFailure(e);

    private static GameData Parse(string text) =>
        RecordJson.Read<JsonWrapper>(text).gameData ?? throw new JsonException("The text holds no record.");

    private static void LogLoadFailure(Exception e) => Log.Error("GameData Load Failed : " + e.Message);
}
