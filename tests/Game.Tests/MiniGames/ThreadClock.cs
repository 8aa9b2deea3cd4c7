using System.Diagnostics;
using System.Runtime.InteropServices;

namespace AyahExpress.Game.Tests.MiniGames;

/// <summary>
/// The processor time that the calling thread has used. Other work on a shared machine makes a thread wait, which a wall clock
/// counts and this does not, so a test of what a frame costs holds however busy the machine is. Where the system offers no
/// clock per thread it falls back to the wall clock.
/// </summary>
public static partial class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static TimeSpan Now
    {
        get
        {
            if (OperatingSystem.IsLinux() && clock_gettime(ThreadCpuTime, out var time) == 0)
            {
                return TimeSpan.FromTicks((time.Seconds * TimeSpan.TicksPerSecond) + (time.Nanoseconds / 100));
            }

            return Stopwatch.GetElapsedTime(0);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", SetLastError = false)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
#pragma warning disable SA1300, IDE1006 // the C library's own name
    private static extern int clock_gettime(int clock, out TimeSpec time);
#pragma warning restore SA1300, IDE1006
}
