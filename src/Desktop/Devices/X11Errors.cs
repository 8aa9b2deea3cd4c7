using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace AyahExpress.Desktop.Devices;

/// <summary>
/// Keeps an error reported by the X server from ending the game. Xlib's own handler exits at the first one, and one comes
/// whenever the window manager takes a window away while SDL still asks about it, as it may when a window is closed.
/// </summary>
internal static unsafe partial class X11Errors
{
    /// <summary>Installs the handler; SDL passes on to it whatever errors it does not expect itself.</summary>
    public static void Tolerate()
    {
        try
        {
            XSetErrorHandler(&Note);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without Xlib there is no X server to report anything.
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Note(nint display, ErrorEvent* error)
    {
        var message = $"The window system refused request {error->RequestCode} (error {error->ErrorCode}); the game goes on.";
        try
        {
            Log.Warning(message);
        }
        catch (InvalidOperationException)
        {
            // The game itself has already ended.
            Console.Error.WriteLine("Warning: " + message);
        }

        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
