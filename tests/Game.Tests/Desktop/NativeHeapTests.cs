using System.Runtime.InteropServices;
using AyahExpress.Desktop.Devices;

namespace AyahExpress.Game.Tests.Desktop;

public sealed class NativeHeapTests
{
    private const int Megabyte = 1 << 20;

    // glibc marks a block that has pages of its own in the word before it; those pages go back to the system when it is freed.
    // Any block may still be cut from a hole that is free already, which is as it should be: the tests of this process run side by
    // side and may have left one or two such holes, so blocks are taken until the holes are filled, and the last one must be marked.
    private const long OwnPagesMark = 2;

    private const int Blocks = 4;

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
        var blocks = new List<IntPtr>();
        try
        {
            for (var i = 0; i < Blocks; i++)
            {
                blocks.Add(Marshal.AllocHGlobal(20 * Megabyte));
            }

            Assert.Equal(OwnPagesMark, Marshal.ReadInt64(blocks[^1], -sizeof(long)) & OwnPagesMark);
            Assert.InRange(before.InUse, 1, before.Held);
        }
        finally
        {
            blocks.ForEach(Marshal.FreeHGlobal);
        }
    }
}
