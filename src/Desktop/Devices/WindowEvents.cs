using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace AyahExpress.Desktop.Devices;

/// <summary>Feeds the window's mouse, touches, keys, text and gamepads into a game's input.</summary>
public sealed unsafe class WindowEvents
{
    private readonly GameWindow _window;
    private readonly InputDevices _input;

    // Pads by the number they play under: the first one plugged in is 0, and a pad plugged in later takes the lowest free number.
    private readonly Dictionary<SDL_JoystickID, int> _pads = [];
    private Rect? _textArea;
    private bool _isExposed;

    public WindowEvents(GameWindow window, InputDevices input)
    {
        _window = window;
        _input = input;
        input.ReadClipboard = () => SDL_GetClipboardText() ?? "";
        input.WriteClipboard = text => SDL_SetClipboardText(text);
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public bool CloseRequested { get; private set; }

    /// <summary>Whether the window has lost what it showed, as a covered or resized one may have, since this was last asked.</summary>
    public bool TakeExposed()
    {
        var exposed = _isExposed;
        _isExposed = false;
        return exposed;
    }

    /// <summary>Blocks until something happens, or a moment has passed.</summary>
    public void Idle() => SDL_WaitEventTimeout(null, 250);

    /// <summary>Blocks until something happens, and tells whether it did, or until the time has passed.</summary>
    public bool WaitFor(TimeSpan time) => SDL_WaitEventTimeout(null, Math.Max(1, (int)time.TotalMilliseconds));

    public void Pump()
    {
        FollowTextArea();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    // SDL reports the first finger on a touch screen as the mouse too, so touches need no cases of their own.
    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_RESTORED:
                _isExposed = true;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(next.motion.x, next.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(next.button.x, next.button.y);
                _input.SetPointer(next.button.down);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // SDL lets go of the keys by itself, but the button's release may now go to another window.
                _input.SetPointer(down: false);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                _input.TurnWheel(new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(next.key);
                break;
            case SDL_EVENT_TEXT_EDITING:
                _input.Composition = next.edit.GetText() ?? "";
                break;
            case SDL_EVENT_TEXT_INPUT:
                _input.Composition = "";
                _input.TypeText(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(next.gdevice.which);
                _pads.TryAdd(next.gdevice.which, Enumerable.Range(0, _pads.Count + 1).First(pad => !_pads.ContainsValue(pad)));
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(next.gdevice.which));
                if (_pads.Remove(next.gdevice.which, out var removed))
                {
                    _input.ReleaseSticks(removed);
                }

                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                SetKey(KeyMap.For(next.gbutton.Button), next.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                MoveStick(next.gaxis);
                break;
        }
    }

    private void MoveStick(in SDL_GamepadAxisEvent axis)
    {
        if (!_pads.TryGetValue(axis.which, out var pad))
        {
            return;
        }

        var isX = axis.Axis is SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX;
        PadStick? moved = axis.Axis switch
        {
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => new(pad, IsRight: false),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => new(pad, IsRight: true),
            _ => null,
        };
        if (moved is not { } stick)
        {
            return;
        }

        var value = axis.value / 32768f;
        var held = _input.StickOf(stick);
        _input.SetStick(stick, isX ? held with { X = value } : held with { Y = -value });
    }

    private void HandleKey(in SDL_KeyboardEvent key)
    {
        var isShortcut = (key.mod & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0;
        if (key.down && !key.repeat && key.scancode == SDL_Scancode.SDL_SCANCODE_F11)
        {
            _window.ToggleFullScreen();
        }
        else if (key.down && isShortcut && (key.key == SDL_Keycode.SDLK_V || key.scancode == SDL_Scancode.SDL_SCANCODE_V))
        {
            SetKey(Key.Paste, down: true);
            SetKey(Key.Paste, down: false);
        }
        else
        {
            SetKey(KeyMap.For(key.scancode), key.down);
        }
    }

    private void SetKey(Key key, bool down)
    {
        if (key != Key.None)
        {
            _input.SetKey(key, down);
        }
    }

    private void MovePointer(float x, float y) => _input.MovePointer(Renderer.WindowToStage(new Vector2(x, y), _window.Size));

    // Text input stays off outside a field, or an input method would swallow the keys that steer a game.
    private void FollowTextArea()
    {
        if (_input.TextArea == _textArea)
        {
            return;
        }

        _textArea = _input.TextArea;
        _input.Composition = "";
        SDL_StopTextInput(_window.Handle);
        if (_textArea is { } area)
        {
            var corner = Renderer.StageToWindow(new Vector2(area.Left, area.Top), _window.Size);
            var size = Renderer.StageToWindow(new Vector2(area.Right, area.Bottom), _window.Size) - corner;
            var rect = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
            SDL_SetTextInputArea(_window.Handle, &rect, 0);
            SDL_StartTextInput(_window.Handle);
        }
    }
}
