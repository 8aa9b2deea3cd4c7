namespace AyahExpress.Engine.Input;

/// <summary>The keys and gamepad buttons in this frame. A press that a button or a text field took is not seen here.</summary>
public static class Keyboard
{
    public static bool IsDown(Key key) => GameHost.Current.Input.IsKeyDown(key);

    public static bool WasPressed(Key key) => GameHost.Current.Input.WasKeyPressed(key);
}
