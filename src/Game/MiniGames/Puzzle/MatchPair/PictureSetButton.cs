/*
 * Offers one picture set as two tilted, swaying sample cards, and runs Chosen when pressed. The
 * manager makes one for each set and starts the game from that callback, ignoring further presses
 * once cards exist.
 */
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.Puzzle.MatchPair;

/// <summary>A little fan of cards that stands for one picture set.</summary>
public sealed class PictureSetButton : SceneObject, IPressable
{
    private readonly SoundManager _sound;

    public PictureSetButton(IReadOnlyList<string> set, SoundManager sound)
    {
        _sound = sound;
        // At the manager's spacing of 5.1, a width of 4.4 leaves 0.7 between neighbouring hit
        // areas.
        HitArea = new Rect(Vector2.Zero, new Vector2(4.4f, 4));
        // A random draw of its own; the manager draws again for the deal, so these two may not
        // appear in play.
        var pictures = PictureSets.Draw(set, 2);
        Add(Card(pictures[0], new Vector2(-0.85f, 0.3f), rotation: 13));
        Add(Card(pictures[1], new Vector2(0.85f, -0.25f), rotation: -9));
        AddBehaviour(new Sway { Offset = new Vector2(0, 0.12f), Degrees = 2, Period = 2.2f });
    }

    public required Action Chosen { get; init; }

    public void OnPress()
    {
        _sound.PlaySfx(SoundBandManager.ClickSound);
        this.PunchScale();
        Chosen();
    }

    private static SpriteRenderer Card(Sprite picture, Vector2 position, float rotation) => new()
    {
        Sprite = Sprites.Art("match-pair/card-face"),
        Position = position,
        Rotation = rotation,
        Children = { new SpriteRenderer { Sprite = picture, Width = 1.75f, Y = 0.1f } },
    };
}
