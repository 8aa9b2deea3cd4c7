using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;

/// <summary>A player's token: a little animal on a coloured disc, which hops from cell to cell.</summary>
public sealed class Token : SceneObject
{
    public const float Size = 0.95f;

    private const float AsideApart = 0.3f;

    // How far its look reaches from its middle: its shadow and its robot below, its bobbing above.
    private const float Reach = 0.62f;

    private static readonly Vector2[] Asides = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    private readonly SpriteRenderer _look = new();

    public Token(Tone tone, string animal)
    {
        Tone = tone;
        Animal = Sprites.Prop(animal);
        Add(_look);
        _look.Add(new SpriteRenderer { Sprite = KitSprites.Disc, Width = Size * 1.08f, Color = Palette.Ink.WithAlpha(0.25f), Y = -0.06f, Order = -2 });
        _look.Add(new SpriteRenderer { Sprite = KitSprites.Disc, Width = Size, Color = tone.Bottom, Order = -1 });
        _look.Add(new SpriteRenderer { Sprite = KitSprites.Disc, Width = Size * 0.82f, Color = tone.Top, Order = -1 });
        _look.Add(new SpriteRenderer { Sprite = Animal, Width = Size * 0.7f, Y = 0.02f });
    }

    public Tone Tone { get; }

    public Sprite Animal { get; }

    /// <summary>The cell's centre that it stands on; it may stand a little aside while another token shares the cell.</summary>
    public Vector2 Home { get; set; }

    /// <summary>
    /// Where the token with this index stands on a cell: a little aside, each to its own corner, while another shares the cell, and
    /// never so near the edge of the play that any of it leaves the view or slips under the ayah.
    /// </summary>
    public static Vector2 PlaceOn(Vector2 home, int index, bool shares)
    {
        var place = home + (shares ? Asides[index % Asides.Length] * AsideApart : Vector2.Zero);
        return MainGameController.PlayArea.Grown(-Reach).Clamp(place);
    }

    /// <summary>Bobs up and down while it is this token's turn.</summary>
    public void Bob() => _look.MoveYTo(0.1f, 0.2f, Ease.InOutSine).Yoyo();

    public async Task StandStill(float seconds = 0.2f)
    {
        _look.KillTweens();
        await _look.MoveTo(Vector2.Zero, seconds);
    }

    /// <summary>Marks the token as the computer's, as the choice of players showed it.</summary>
    public void ShowRobot() => _look.Add(new SpriteRenderer { Sprite = PlayerCountPanel.Robot, Width = Size * 0.48f, Position = new Vector2(0.3f, -0.28f), Order = 1 });

    public void Cheer() => _look.PunchScale(0.3f, 0.5f);

    /// <summary>Shakes its head at a throw that would go past the goal.</summary>
    public void ShakeHead() => _look.PunchRotation(14, 0.6f);
}
