using System.Runtime.InteropServices;
using AyahExpress.Desktop.Devices;

namespace AyahExpress.Game.Tests.Desktop;

public sealed class NativeHeapTests
{
    private const int Megabyte = 1 << 20;

    // glibc marks a block that has pages of its own in the word before it; those pages go back to the system when it is freed.
    // Any block may still be cut from a hole that is free already, which is as it should be, so the blocks here are larger than
    // the holes that other tests of this process are likely to leave.
    private const long OwnPagesMark = 2;

    [Fact]
    public void A_large_block_has_pages_of_its_own_even_after_a_larger_one_was_freed()
    {
        if (NativeHeap.Measure() is not { } before)
        {
            return;
        }

        NativeHeap.Configure();

        // Left to itself, the C library would from now on cut blocks of up to this size from the shared heap.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(30 * Megabyte));
        var pixels = Marshal.AllocHGlobal(20 * Megabyte);
        try
        {
            Assert.Equal(OwnPagesMark, Marshal.ReadInt64(pixels, -sizeof(long)) & OwnPagesMark);
            Assert.InRange(before.InUse, 1, before.Held);
        }
        finally
        {
            Marshal.FreeHGlobal(pixels);
        }
    }
}
