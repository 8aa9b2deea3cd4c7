using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.Puzzle.HiddenObject;

/// <summary>A button of the row at the bottom: it shows the picture of the prop it asks for, or its shadow.</summary>
public sealed class BTNItem : SpriteRenderer
{
    public const float SuccessSeconds = 0.55f;

    private const float PictureWidth = 1.05f;

    private SpriteRenderer? _picture;

    public BTNItem()
    {
        Sprite = Sprites.Art("hidden-object/slot");
        Width = 1.5f;
    }

    /// <summary>The index of the prop it asks for, or <see cref="ItemController.NotAsked"/> when it is empty.</summary>
    public int Id { get; private set; } = ItemController.NotAsked;

    public string? Prop => _picture?.Name;

    public void ChooseNewObject(int id, ItemController item, bool asShadow)
    {
        _picture?.Destroy();
        Id = id;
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

    /// <summary>The found picture pops in a shower of stars and leaves the button empty.</summary>
    public void SeccessBtnAnim()
    {
        Id = ItemController.NotAsked;
        Add(Sparkles.Burst(0.8f));
        this.PunchScale(0.15f, 0.4f);
        if (_picture is { } picture)
        {
            _picture = null;
            picture.ScaleTo(1.3f, 0.2f, Ease.OutSine).Then(() => picture.ScaleTo(0, 0.3f, Ease.InBack).Then(picture.Destroy));
        }
    }

    public void Hide() => Active = false;
}
