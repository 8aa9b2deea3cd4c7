/*
 * Keeps the digits as typed, and gives the label a copy formatted by Strings.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Backend.SignIn;

/// <summary>Shows the digits typed on a keypad.</summary>
public sealed class KeypadField : Image
{
    private readonly Label _label = new() { Anchor = Anchor.Fill, Margin = new Insets(18, 4), FontSize = 44, Wrap = false };

    public KeypadField()
    {
        Sprite = KitSprites.Field;
        Add(_label);
    }

    public string Digits
    {
        get;
        set => (field, _label.Text) = (value, Strings.Format(value));
    } = "";

    /// <summary>
    /// Backspace turns "912" into "91". On an empty field Max holds the range's end at 0, so the
    /// field stays empty.
    /// </summary>
    public void Press(string key) => Digits = key == NumberKeyboard.Backspace ? Digits[..Math.Max(0, Digits.Length - 1)] : Digits + key;
}
