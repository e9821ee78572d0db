namespace Nubi.Game;

/// <summary>The folder that holds a player's secret and cloud keys. Several running games may share it.</summary>
public sealed class AccountFolder(string path)
{
    private const int LockAttempts = 100;
    private static readonly TimeSpan LockPause = TimeSpan.FromMilliseconds(10);

    public string SecretFile => Path.Combine(path, "secret");
    public string CloudFile => Path.Combine(path, "cloud.json");
    public string CloudBackupFile => Path.Combine(path, "cloud_bkup.json");

    /// <summary>Keeps other games out until disposed, or until this one dies. Throws when another does not let go.</summary>
    public IDisposable Lock()
    {
        Directory.CreateDirectory(path);
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return new FileStream(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (attempt < LockAttempts)
            {
                Thread.Sleep(LockPause);
            }
        }
    }
}
