using System.Text;

namespace Nubi.Game;

/// <summary>File operations after which a crash, a kill or a full disk leaves either the old file or the new one.</summary>
public static class SafeFile
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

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

    /// <summary>
    /// Finishes a <see cref="Write"/> that a kill cut short once its new text was whole on disk: a leftover temporary file
    /// that <paramref name="isSound"/> accepts is newer than the file, so it takes the file's place, and the file, when sound,
    /// becomes <paramref name="backupPath"/>; a file that is not sound is kept aside instead. A torn leftover is left for the
    /// next write to clear. True when a leftover was put in place.
    /// </summary>
    public static bool FinishInterruptedWrite(string path, Func<string, bool> isSound, string? backupPath = null)
    {
        var temporary = path + ".tmp";
        if (!File.Exists(temporary) || !isSound(temporary))
            return false;

        if (File.Exists(path) && !isSound(path))
            KeepAside(path);
        if (backupPath != null && File.Exists(path))
            File.Replace(temporary, path, backupPath);
        else
            File.Move(temporary, path, overwrite: true);
        return true;
    }

    /// <summary>The file's text, which must be UTF-8: a stray byte throws rather than reading as a different text.</summary>
    /// <exception cref="InvalidDataException">The file is not UTF-8.</exception>
    public static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(path, StrictUtf8);
        }
        catch (DecoderFallbackException e)
        {
            throw new InvalidDataException($"{Path.GetFileName(path)} is not UTF-8.", e);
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
