using System.Runtime.InteropServices;

namespace Honkville.Engine;

/// <summary>
/// The C library keeps what native code freed, in an arena for each thread that ever painted, and does not hand it
/// back to the system by itself: after a scene is left, that was tens of megabytes.
/// </summary>
static class NativeHeap
{
    public static void GiveBackFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than glibc hands memory back by itself.
        }
    }

    [DllImport("libc")]
    static extern int malloc_trim(nuint keep);
}
