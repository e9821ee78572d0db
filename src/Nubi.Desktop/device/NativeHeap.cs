using System.Runtime.InteropServices;

namespace Nubi.Desktop;

/// <summary>
/// Gives the C heap's free pages back to the system. Pictures are made and dropped on several threads, and the C library keeps
/// what they freed in heaps of their own, tens of megabytes that no scene uses again.
/// </summary>
internal static partial class NativeHeap
{
    private static bool missing = !OperatingSystem.IsLinux();

    /// <summary>Trims the heap on another thread, since walking it takes a while.</summary>
    public static void Trim()
    {
        if (!missing)
            ThreadPool.QueueUserWorkItem(static _ => TrimNow());
    }

    private static void TrimNow()
    {
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc.
            missing = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
