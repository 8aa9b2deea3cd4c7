/*
 * Translates SDL's key positions and gamepad buttons into the game's keys, by lookup alone and
 * with no state. WindowEvents calls it for each press and release, and drops whatever comes back
 * as Key.None, so an input without a case here does nothing.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace AyahExpress.Desktop.Devices;

/// <summary>Names the keys by where they lie, so that they work alike under a Persian, a Russian or a French layout.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The digit ranges rely on 1 to 9 being consecutive in both SDL's codes and Key:
    /// SDL_SCANCODE_7 lies 6 past SDL_SCANCODE_1, giving Digit1 + 6. SDL numbers 0 after 9, so it
    /// needs its own case.
    /// </summary>
    public static Key For(SDL_Scancode code) => code switch
    {
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_E => Key.E,
        SDL_SCANCODE_0 or SDL_SCANCODE_KP_0 => Key.Digit0,
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (int)(code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Digit1 + (int)(code - SDL_SCANCODE_KP_1),
        _ => Key.None,
    };

    public static Key For(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
        SDL_GAMEPAD_BUTTON_SOUTH => Key.PadSouth,
        SDL_GAMEPAD_BUTTON_EAST or SDL_GAMEPAD_BUTTON_START => Key.Escape,
        _ => Key.None,
    };
}
