/*
 * Puts a white title on a banner, in the Accent tone by default, and exposes the label for later
 * changes.
 */
namespace AyahExpress.Game.Core.Kit;

/// <summary>A title on a banner with folded tails.</summary>
public sealed class Ribbon : Image
{
    public Ribbon(string text, Tone? tone = null)
    {
        (Sprite, Size) = (KitSprites.Ribbon(tone ?? Palette.Accent), new Vector2(560, 104));
        Label = Add(new Label { Text = text, Anchor = Anchor.Fill, Margin = new(74, 4, 74, 26), FontSize = 42, Color = Color.White });
    }

    public Label Label { get; }
}
