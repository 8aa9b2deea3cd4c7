namespace AyahExpress.Game.Core.Kit;

/// <summary>A glossy round button with an icon, after which it is named.</summary>
public class RoundButton : KitButton
{
    private readonly IconImage _icon;

    public RoundButton(Icon icon, Tone tone, Action? onClick = null, float size = 96)
        : base(onClick)
    {
        (Name, Size, Tone) = (icon.ToString(), new Vector2(size), tone);
        _icon = Face.Add(new IconImage(icon, size * 0.52f) { Y = size * 0.05f, Color = tone.Ink });
    }

    public Icon Icon
    {
        get => _icon.Icon;
        set => _icon.Icon = value;
    }

    public Tone Tone
    {
        get;
        set => (field, Face.Sprite) = (value, KitSprites.Round(value));
    }

    /// <summary>A screen's way out, in its top corner. Escape clicks it.</summary>
    public static RoundButton Corner(Icon icon, Action onClick) =>
        new(icon, Palette.Action, onClick) { Anchor = Anchor.TopLeft, Margin = 22, Shortcut = Key.Escape };
}
