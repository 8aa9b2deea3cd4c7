namespace AyahExpress.Game.Core.Kit;

/// <summary>An icon, white unless given a colour. Arrows that mean back, next, previous and skip turn round with the reading direction.</summary>
public sealed class IconImage : Image
{
    public IconImage(Icon icon, float size = 48) => (Icon, Size) = (icon, new Vector2(size));

    public Icon Icon
    {
        get;
        set => (field, Sprite) = (value, KitSprites.Icon(value));
    }

    protected override int? Appearance => HashCode.Combine(base.Appearance, Icon, IsMirrored);

    protected override void Draw(Painter painter)
    {
        FlipX = Icon is Icon.Back or Icon.Next or Icon.Previous or Icon.Skip && IsMirrored;
        base.Draw(painter);
    }
}
