namespace AyahExpress.Game.Core.Text;

/// <summary>Turns a text into a picture.</summary>
public static class TextRenderer
{
    /// <summary>The text on one line, centred and as large as the picture allows; white unless given a colour.</summary>
    public static Sprite GetTextTexture(string content, float width, float height, Color? color = null)
    {
        var size = new Vector2(MathF.Ceiling(width), MathF.Ceiling(height));
        var label = new Label { Text = content, Size = size, FontSize = size.Y, MinFontSize = 1, Wrap = false };
        label.Color = color ?? Color.White;
        return Sprites.Compose(size, label);
    }
}
