using SDL;
using static SDL.SDL3;

namespace AyahExpress.Desktop.Launch;

/// <summary>Tells why the game cannot start, on the console and in a message window, since a player who started it from a menu sees no console.</summary>
public static class StartupMessage
{
    public const string Title = "Ayah Express";

    public static void Show(string message)
    {
        Console.Error.WriteLine(message);
        try
        {
            // It waits until the player closes it. Without a display it fails at once, and the console has said it all.
            if (!ShowWindow(message))
            {
                Console.Error.WriteLine($"Debug: no message window: {SDL_GetError()}");
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            Console.Error.WriteLine($"Debug: no message window: {error.Message}");
        }
    }

    private static unsafe bool ShowWindow(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
}
