using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.Puzzle.HiddenObject;

/// <summary>A button of the row at the bottom: it shows the picture of the prop it asks for, or its shadow.</summary>
public sealed class PropButton : SpriteRenderer
{
    public const float SuccessSeconds = 0.55f;

    private const float PictureWidth = 1.05f;

    private static readonly Color FoundColor = Color.Hex(0xB8F0A8);

    private SpriteRenderer? _picture;

    public PropButton()
    {
        Sprite = Sprites.Art("hidden-object/slot");
        Width = 1.5f;
    }

    /// <summary>The index of the prop it asks for, or <see cref="ItemController.NotAsked"/> when it is empty.</summary>
    public int Id { get; private set; } = ItemController.NotAsked;

    /// <summary>The name of the prop it asks for; none once that prop is found.</summary>
    public string? Prop => IsFound ? null : _picture?.Name;

    /// <summary>Whether it shows a prop that has been found, in its colours on a filled circle, until it is asked for another.</summary>
    public bool IsFound { get; private set; }

    public void ChooseNewObject(int id, ItemController item, bool asShadow)
    {
        _picture?.Destroy();
        (Id, IsFound, Color) = (id, false, Color.White);
        _picture = Add(new SpriteRenderer
        {
            Name = item.Name,
            Sprite = item.Sprite,
            Width = PictureWidth,
            Silhouette = asShadow,
            Color = asShadow ? Color.Black.WithAlpha(0.5f) : Color.White,
            Scale = Vector2.Zero,
        });
        _picture.ScaleTo(1, 0.35f, Ease.OutBack);
    }

    /// <summary>
    /// The found picture pops in a shower of stars and stays in its own colours on a filled circle: an empty circle at the end of
    /// a round looked like a prop still to be found.
    /// </summary>
    public void PlayFoundAnimation()
    {
        (Id, IsFound, Color) = (ItemController.NotAsked, true, FoundColor);
        Add(Sparkles.Burst(0.8f));
        this.PunchScale(0.15f, 0.4f);
        if (_picture is { } picture)
        {
            (picture.Silhouette, picture.Color) = (false, Color.White);
            picture.ScaleTo(1.3f, 0.2f, Ease.OutSine).Then(() => picture.ScaleTo(1, 0.3f, Ease.OutBack));
        }
    }

    public void Hide() => Active = false;
}
