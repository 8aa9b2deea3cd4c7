using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Backend.Profiles;

/// <summary>A picture on a white disc with a coloured rim.</summary>
public class Portrait : Image
{
    private readonly Image _picture;

    public Portrait(Sprite? picture, Tone tone, float size)
    {
        (Sprite, Color, Size) = (KitSprites.Disc, tone.Bottom, new Vector2(size));
        Add(new Image { Sprite = KitSprites.Disc, Color = Color.Lerp(tone.Top, Color.White, 0.75f), Size = Size * 0.92f });
        _picture = Add(new Image { Sprite = picture, Size = Size * 0.72f });
    }

    public Sprite? Picture
    {
        get => _picture.Sprite;
        set => _picture.Sprite = value;
    }

    /// <summary>A kid's avatar, in a colour that no sibling has.</summary>
    public static Portrait OfKid(UserProfileContainer profiles, int index, float size, Anchor anchor = default, Vector2 offset = default) =>
        new(Avatars.Of(profiles, index), Palette.Rainbow[(index + 1) % Palette.Rainbow.Count], size) { Anchor = anchor, Position = offset };
}
