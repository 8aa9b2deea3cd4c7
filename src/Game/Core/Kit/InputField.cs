/*
 * Sets a text line to 420 by 72 and stretches a field sprite over its area.
 */
namespace AyahExpress.Game.Core.Kit;

/// <summary>A line to type in.</summary>
public sealed class InputField : TextField
{
    public InputField()
    {
        (Size, View.FontSize) = (new Vector2(420, 72), 30);
        Add(new Image { Sprite = KitSprites.Field, Anchor = Anchor.Fill });
    }
}
