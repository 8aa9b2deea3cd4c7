using System.Runtime.InteropServices;

namespace AyahExpress.Desktop.Devices;

/// <summary>Gives back to the system, between scenes, the memory that a scene left behind.</summary>
/// <remarks>
/// Pictures, text and sounds hold their pixels and samples outside the managed heap, which stays small, so the collector seldom runs and
/// what the finished scene held waits for it. The C library, for its part, keeps what was freed for later, scattered among what is still
/// in use. Together they let the process grow by some 150 MB in half an hour of play; a collection and a trim at each new scene do not.
/// </remarks>
public static partial class NativeHeap
{
    public static void ReleaseBetweenScenes(GameHost host) => host.Scenes.SceneLoaded += _ => Release();

    public static void Release()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
