using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Core.Kit;

/// <summary>A telephone's keypad, 312 by 336, which the keyboard works too. It reads left to right in every language.</summary>
public sealed class NumberKeyboard : Grid
{
    /// <summary>What the listener is given for the key that erases.</summary>
    public const string Backspace = "Backspace";

    private static readonly Vector2 KeySize = new(100, 80);

    [SetsRequiredMembers]
    public NumberKeyboard()
    {
        (Columns, Spacing, Flow) = (3, 6, Flow.LeftToRight);
        for (var digit = 1; digit <= 9; digit++)
        {
            Add(DigitKey(digit));
        }

        Add(new Widget());
        Add(DigitKey(0));
        Add(new CardButton("", Palette.Accent, () => OnClickNumber(Backspace))
        {
            Name = Backspace,
            Size = KeySize,
            Shortcut = Key.Backspace,
            Face = { Children = { new IconImage(Icon.Backspace, 44) { Y = 5 } } },
        });
    }

    /// <summary>Is given "0" to "9", or <see cref="Backspace"/>.</summary>
    public Action<string>? OnClickNumberListener { get; set; }

    public void OnClickNumber(string key) => OnClickNumberListener?.Invoke(key);

    private CardButton DigitKey(int digit)
    {
        var key = digit.ToString(CultureInfo.InvariantCulture);
        return new CardButton(Strings.Number(digit), Palette.Paper, () => OnClickNumber(key))
        {
            Name = key,
            Size = KeySize,
            Shortcut = Key.Digit0 + digit,
            Label = { FontSize = 40 },
        };
    }
}
