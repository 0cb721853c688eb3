using System.Runtime.InteropServices;

namespace Kardovan.Engine;

/// <summary>Gives back what a burst of work, such as painting a board, used for a short while.</summary>
public static class Memory
{
    static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>Collects the garbage, then returns the free pages of the C heaps to the system.</summary>
    public static void Compact()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Skia's and the other native libraries' memory comes from the C library, which gives each thread that
        // allocates a heap of its own and keeps what was freed there. The threads that paint and decode differ from
        // one board to the next, so without this every heap would in time hold as much as it ever held.
        if (!canTrim)
            return;
        try
        {
            TrimHeaps(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its allocator is left to its own rules.
            canTrim = false;
        }
    }

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    static extern int TrimHeaps(nuint keep);
}
