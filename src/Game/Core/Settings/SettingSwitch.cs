/*
 * Wraps a SwitchButton in a wide row that passes its own taps on to it. The value lives outside:
 * read supplies it at construction and at each enabling, and write is handed to the switch to
 * store changes.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Widgets;

namespace AyahExpress.Game.Core.Settings;

/// <summary>A line of the settings page with an icon, a name and a switch. A tap anywhere on it flips the switch.</summary>
public sealed class SettingSwitch : PressButtonWithMultipleImages
{
    private readonly SwitchButton _switch;
    private readonly Func<bool> _read;

    public SettingSwitch(Icon icon, Tone tone, string text, Func<bool> read, Action<bool> write)
    {
        (Name, Size, OnPressedColor, _read) = (icon.ToString(), new Vector2(490, 104), new Color(0.9f, 0.88f, 0.84f), read);
        Images.Add(Add(new Card { Anchor = Anchor.Fill }));
        Images.Add(Add(new Image
        {
            Sprite = KitSprites.Round(tone),
            Size = new Vector2(80),
            Anchor = Anchor.Left,
            Position = new Vector2(16, 2),
            Children = { new IconImage(icon, 44) { Y = 4 } },
        }));
        // The icon ends at 16 + 80 = 96, so the text starts at 112; with 150 kept for the switch,
        // 490 - 262 = 228 remain.
        Add(new Label { Text = text, FontSize = 34, Align = TextAlign.Start, Anchor = Anchor.Fill, Margin = new Insets(112, 4, 150, 14) });
        _switch = Add(new SwitchButton(read(), write) { Anchor = Anchor.Right, Position = new Vector2(-16, 5) });
        Clicked = _switch.OnTap;
    }

    /// <summary>
    /// The value may have changed while the row was hidden.
    /// </summary>
    protected override void OnEnable() => _switch.IsOn = _read();
}
