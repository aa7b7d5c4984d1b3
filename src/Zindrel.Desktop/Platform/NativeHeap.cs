using System.Runtime.InteropServices;

namespace Zindrel.Desktop.Platform;

/// <summary>
/// The C heap that the drivers and libraries allocate from. Its allocator keeps freed pages of the process for reuse;
/// after a memory tidy they go back to the system too.
/// </summary>
internal static partial class NativeHeap
{
    private static bool missing;

    /// <summary>Returns the C heap's free pages to the system, where the C library can; elsewhere it does nothing.</summary>
    public static void Trim()
    {
        if (missing || !OperatingSystem.IsLinux())
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not the GNU C library: its allocator has no such call.
            missing = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
