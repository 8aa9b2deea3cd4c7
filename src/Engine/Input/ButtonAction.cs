namespace AyahExpress.Engine.Input;

/// <summary>Something a player does with any one of several keys.</summary>
public sealed class ButtonAction(params Key[] keys)
{
    public bool IsDown => Array.Exists(keys, Keyboard.IsDown);

    public bool WasPressed => Array.Exists(keys, Keyboard.WasPressed);
}
