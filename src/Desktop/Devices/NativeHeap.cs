using System.Runtime.InteropServices;

namespace AyahExpress.Desktop.Devices;

/// <summary>Keeps the memory that pictures, text and sounds hold outside the managed heap from piling up over a long play.</summary>
/// <remarks>
/// The managed heap stays small, so the collector seldom runs and what a finished scene held waits for it; a collection and a trim
/// once a new scene has settled see to that (<see cref="GameWindow.Follow"/>). The C library, for its part, raises the size from
/// which a block gets pages of its own to that of the largest block freed so far, up to 32 MB. After the first pictures, textures
/// and undo copies of some megabytes have come and gone, such blocks are cut from the shared heap instead, and the holes that they
/// leave among what is still in use are never returned: in half an hour of play the heap held some 100 MB more than the game used.
/// With the size fixed, a large block goes back to the system the moment it is freed.
/// Each thread that allocates, as the workers that make a scene's pictures do, would also get a heap of its own, up to eight for
/// each core, and the few blocks still in use scattered over each keep its pages: a tour of every game left some twenty of them,
/// each holding some megabytes. Two heaps, the first thread's and one that the others share, are enough for the workers' pictures.
/// </remarks>
public static partial class NativeHeap
{
    /// <summary>The size from which a block gets pages of its own: the C library's own first choice, kept.</summary>
    public const int OwnPagesFrom = 128 << 10;

    // The free space at the end of the heap that is kept for later rather than given back; the C library's own rule is twice the
    // size above, but a limit that it had already raised would stay raised once the size is fixed.
    private const int KeptAtTheEnd = 2 * OwnPagesFrom;

    private const int MostHeaps = 2;

    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>To be called once, as early as possible, before the large blocks come.</summary>
    public static void Configure()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = SetOption(MmapThreshold, OwnPagesFrom);
                _ = SetOption(TrimThreshold, KeptAtTheEnd);
                _ = SetOption(ArenaMax, MostHeaps);
            }
            catch (EntryPointNotFoundException)
            {
                // A C library other than glibc keeps no such limit.
            }
        }
    }

    /// <summary>Collects what the managed heap no longer holds, with the native memory behind it, and gives back what both heaps have freed.</summary>
    public static void Release()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // The collector keeps the space that it has freed for later unless told to give it back, and so does its heap of large
        // arrays, which it doesn't compact by itself.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = Trim(0);
            }
            catch (EntryPointNotFoundException)
            {
                // A C library other than glibc gives memory back by itself.
            }
        }
    }

    /// <summary>What the C library has handed out and what it holds from the system, or null where it cannot say.</summary>
    public static (long InUse, long Held)? Measure()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        try
        {
            var info = MallInfo();
            return ((long)(info.InUse + info.OwnPages), (long)(info.Heap + info.OwnPages));
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial Statistics MallInfo();

    /// <summary>glibc's struct mallinfo2, all of whose fields are counts of bytes or blocks.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Statistics
    {
        public readonly nuint Heap;
        public readonly nuint FreeBlocks;
        public readonly nuint FastBlocks;
        public readonly nuint OwnPagesBlocks;
        public readonly nuint OwnPages;
        public readonly nuint Unused1;
        public readonly nuint FastFree;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint TopFree;
    }
}
