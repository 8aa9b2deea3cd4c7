/*
 * Builds a pill-shaped button whose label and optional icon lie on its face.
 */
namespace AyahExpress.Game.Core.Kit;

/// <summary>A button with a text, and perhaps an icon before it. The text shrinks to fit.</summary>
public class PillButton : KitButton
{
    public PillButton(string text, Tone tone, Action? onClick = null, Icon? icon = null)
        : base(onClick)
    {
        Size = new Vector2(300, 84);
        // The icon starts at 24 and is 40 wide, so 72 leaves 8 before the text.
        var margin = new Insets(icon is null ? 24 : 72, 3, 24, 13);
        Label = Face.Add(new Label { Text = text, FontSize = 30, Anchor = Anchor.Fill, Margin = margin });
        // Must follow the creation of Label, which the setter colours.
        Tone = tone;
        if (icon is { } shown)
        {
            Face.Add(new IconImage(shown, 40) { Anchor = Anchor.Left, Position = new Vector2(24, 5), Color = tone.Ink });
        }
    }

    public Label Label { get; }

    /// <summary>
    /// White ink gets an outline in the lip colour; other inks get none.
    /// </summary>
    public Tone Tone
    {
        get;
        set
        {
            (field, Face.Sprite, Label.Color) = (value, KitSprites.Pill(value), value.Ink);
            (Label.Outline, Label.OutlineColor) = (value.Ink == Color.White ? 2 : 0, value.Lip);
        }
    }
}
