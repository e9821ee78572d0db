namespace Nubi.Desktop;

/// <summary>
/// Keeps a second game from overwriting the save. What counts is the system's lock on an open file, not the file's presence,
/// so the lock ends with the process however that ends.
/// </summary>
internal static class DataFolderLock
{
    private const string FileName = "game.lock";

    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) // ERROR_SHARING_VIOLATION
        : OperatingSystem.IsLinux() ? 11 : 35; // EWOULDBLOCK

    /// <summary>Makes the folder if need be, and holds it until the result is disposed.</summary>
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return File.OpenHandle(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            throw new StartupException($"Nubi is already running on the data folder {folder}.");
        }
        catch (Exception error) when (SafeFile.IsFailure(error) || error is ArgumentException)
        {
            throw new StartupException($"The data folder \"{folder}\" cannot be used: {error.Message}");
        }
    }
}
