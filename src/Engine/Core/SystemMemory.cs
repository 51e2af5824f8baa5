using System.Runtime;
using System.Runtime.InteropServices;

namespace Playroom.Engine;

/// <summary>
/// Gives memory that is no longer used back to the operating system, for the moments when much of it has just
/// become garbage (a game left for the launcher). The work waits for the next drawn frame, when the renderer has
/// let go of the last frame's pictures: then the renderer lets go of what that frame did not use
/// (<see cref="IReleasesUnused"/>), a compacting full collection of the managed heap, and the free pages
/// of the C allocator's heaps, which it otherwise keeps for later (glibc on Linux; elsewhere that step does nothing).
/// </summary>
public static class SystemMemory
{
    private static bool pending;

    public static void ReturnFreed() => pending = true;

    /// <summary>Called by the frame loop once a frame was drawn by <paramref name="renderer"/>.</summary>
    internal static void AfterRender(IRenderBackend? renderer)
    {
        if (!pending) return;
        pending = false;
        (renderer as IReleasesUnused)?.ReleaseUnused();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the call (musl): its heaps stay as they are.
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
