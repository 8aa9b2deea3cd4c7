using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.Puzzle.BallUnderBox;

/// <summary>The toy that hides under a box: the little diamond, or one of its friends.</summary>
public sealed class BallController : SceneObject
{
    // Only the diamond has a narration, so it comes up more often than all its friends together.
    private const float DiamondShare = 0.7f;

    private readonly SpriteRenderer _picture = new() { Width = 2, Y = -0.35f, Behaviours = { new Sway { Degrees = 6, Period = 1.1f } } };

    public BallController(SurahPart surah)
    {
        _picture.Sprite = SpecialSprite(surah) ?? (Rng.Value < DiamondShare ? Diamond : Sprites.Prop(Rng.Pick(Friends)));
        Add(new FloorShadow { Width = 1.7f });
        Add(_picture);
    }

    public static Sprite Diamond => Sprites.Art("ball-under-box/diamond");

    public bool IsDiamond => _picture.Sprite == Diamond;

    private static IReadOnlyList<string> Friends { get; } =
        ["soccer-ball", "front-facing-baby-chick", "teddy-bear", "penguin", "rabbit", "hedgehog", "steam-locomotive"];

    public void Cheer() => _picture.MoveYTo(0.5f, 0.22f).Yoyo(6).After(0.2f);

    // The first parts keep to the diamond, whose narration explains the game. Others hide what their surah speaks of.
    private static Sprite? SpecialSprite(SurahPart surah) => surah switch
    {
        <= SurahPart.Falaq => Diamond,
        SurahPart.Qadr => Sprites.Prop("crescent-moon"),
        SurahPart.Dhoha1 or SurahPart.Shams2 => Sprites.Prop("black-sun-with-rays"),
        SurahPart.Adiyat1 => Sprites.Prop("horse"),
        SurahPart.Tareq2 or SurahPart.Borooj1 => Sprites.Prop("glowing-star"),
        _ => null,
    };
}
