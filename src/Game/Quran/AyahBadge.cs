/*
 * Draws a number over a star sprite, with the Number and Tone setters passing each change on to
 * the label and the image.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Quran;

/// <summary>An ayah's number in an eight-pointed star.</summary>
public sealed class AyahBadge : Image
{
    private readonly Label _number;

    public AyahBadge(int number, float size = 56)
    {
        Size = new Vector2(size);
        // The label must exist before Number is set, because that setter writes its text.
        _number = Add(new Label { Size = Size * 0.6f, FontSize = size * 0.4f, Wrap = false, Y = size / 64 });
        (Number, Tone) = (number, Palette.Teal);
    }

    public int Number
    {
        get;
        set => (field, _number.Text) = (value, Strings.Number(value));
    }

    public Tone Tone
    {
        get;
        set => (field, Sprite) = (value, KitSprites.Recolored("quran/badge", value));
    }
}
