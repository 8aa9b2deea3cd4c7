namespace AyahExpress.Game.TrainWorld.Decorations;

/// <summary>The cup of a surah known by heart, floating in its rays.</summary>
public sealed class HafezCup : SceneObject
{
    private readonly SpriteRenderer _cup;

    public HafezCup(float width)
    {
        Add(new Rays(width * 1.9f, 25f / 3));
        _cup = Add(new SpriteRenderer { Sprite = Sprites.Prop("trophy"), Width = width, Y = -0.15f });
    }

    protected override void Start()
    {
        _cup.MoveYTo(_cup.Y + 0.35f, 3, Ease.InOutSine).Yoyo();
        _cup.RotateTo(-6, 3, Ease.InOutSine).Yoyo();
    }
}
