using System.Runtime.InteropServices;

namespace Ostrana.Desktop;

/// <summary>
/// Hands the memory that the C allocator holds free back to the system. The game's launch asks the allocator to keep what
/// is freed, so that a frame does not pay for fresh pages; after a scene's leftovers are let go, that would keep them too.
/// What the managed heap held of them lies among long-lived objects, which the collector seldom looks at: it is asked to,
/// in the background, so that the frames go on meanwhile.
/// </summary>
internal static partial class FreedMemory
{
    private static bool unavailable = !OperatingSystem.IsLinux();

    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        if (unavailable) return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not the GNU allocator, which hands memory back by itself.
            unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
