using System.Text;

namespace Nubi.Game;

/// <summary>File operations after which a crash, a kill or a full disk leaves either the old file or the new one.</summary>
public static class SafeFile
{
    /// <summary>
    /// Replaces the file with <paramref name="text"/> in UTF-8, making its folder if need be. The file that was there
    /// becomes <paramref name="backupPath"/>, when one is given. A failure throws and leaves the old file whole.
    /// </summary>
    /// <param name="ownerOnly">No other user can read the file, not even while it is being written.</param>
    public static void Write(string path, string text, string? backupPath = null, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        try
        {
            using (var stream = Create(temporary, ownerOnly))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            if (backupPath != null && File.Exists(path))
                File.Replace(temporary, path, backupPath);
            else
                File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>Renames "name.ext" to the first free "name_damaged_N.ext", and returns that path.</summary>
    public static string KeepAside(string path)
    {
        for (var number = 1; ; number++)
        {
            var aside = $"{Path.ChangeExtension(path, null)}_damaged_{number}{Path.GetExtension(path)}";
            if (Path.Exists(aside))
                continue;

            File.Move(path, aside);
            return aside;
        }
    }

    /// <summary>Whether the file system refused something, as opposed to a fault in the program.</summary>
    public static bool IsFailure(Exception e) => e is IOException or UnauthorizedAccessException;

    private static FileStream Create(string path, bool ownerOnly)
    {
        // A leftover would keep its own permissions. On Windows a file takes those of the user's folder.
        File.Delete(path);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }
}
