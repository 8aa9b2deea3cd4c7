namespace AyahExpress.Game.Core.Kit;

/// <summary>The kit's shapes. They are drawn in the action tone and recoloured to any other.</summary>
public static class KitSprites
{
    /// <summary>A white circle, to be tinted.</summary>
    public static Sprite Disc => Sprites.Art("ui/disc");

    /// <summary>White sun rays that fade outwards.</summary>
    public static Sprite Rays => Sprites.Art("ui/rays");

    public static Sprite Track => Sprites.Art("ui/track").Sliced(new Insets(12, 11));

    public static Sprite Field => Toned("field", Palette.Panel).Sliced(26);

    public static Sprite Panel(Tone tone) => Toned("panel", tone).Sliced(new Insets(42, 42, 42, 57));

    public static Sprite Card(Tone tone) => Toned("card", tone).Sliced(new Insets(24, 24, 24, 34));

    public static Sprite Pill(Tone tone) => Toned("pill", tone).Sliced(new Insets(40, 35, 40, 45));

    public static Sprite Ribbon(Tone tone) => Toned("ribbon", tone).Sliced(new Insets(90, 40, 90, 60));

    public static Sprite Bar(Tone tone) => Toned("bar", tone).Sliced(new Insets(13, 11));

    public static Sprite Round(Tone tone) => Toned("round", tone);

    public static Sprite Star(Tone tone) => Toned("star", tone);

    public static Sprite Switch(Tone tone) => Toned("switch", tone);

    public static Sprite Icon(Icon icon) => Sprites.Art("ui/icons/" + icon.ToString().ToLowerInvariant());

    /// <summary>Any picture of ours that is drawn in the action tone, in another.</summary>
    public static Sprite Recolored(string art, Tone tone) =>
        Sprites.Art(art, (Palette.Action.Top, tone.Top), (Palette.Action.Bottom, tone.Bottom), (Palette.Action.Lip, tone.Lip));

    private static Sprite Toned(string shape, Tone tone) => Recolored("ui/" + shape, tone);
}
