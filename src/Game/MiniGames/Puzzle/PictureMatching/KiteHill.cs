/*
 * Fills its parent with a layered backdrop. The constructor lists the sky, sun, clouds, kites and
 * hills, while Drifting and Kite attach the motion as behaviours, so the widget needs no update
 * code of its own. Its order of -10 puts it behind widgets of a higher order, such as the panels
 * at 30.
 */
using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>The game's place: a green hill on a windy day, with kites in the sky and a butterfly that flutters past.</summary>
public sealed class KiteHill : Widget
{
    public KiteHill()
    {
        Anchor = Anchor.Fill;
        Order = -10;
        Children.Add(
        [
            new Box { Anchor = Anchor.Fill, Color = Color.Hex(0x7FD3FF), BottomColor = Color.Hex(0xDDF5FF) },
            new Image { Sprite = Sprites.Art("worlds/sun"), Position = new Vector2(560, 110), Width = 150 },
            Drifting(new Image { Sprite = Sprites.Art("worlds/cloud"), Position = new Vector2(-420, 260), Width = 190 }, 10),
            Drifting(new Image { Sprite = Sprites.Art("worlds/cloud"), Position = new Vector2(240, 210), Width = 130 }, 14),
            Kite(new Vector2(-560, 200), degrees: 8, period: 3.1f),
            Kite(new Vector2(360, 290), degrees: -10, period: 3.7f),
            new Image { Sprite = Sprites.Art("picture-matching/hills-far"), Anchor = Anchor.Bottom, Y = 80 },
            Drifting(new Image { Sprite = Sprites.Prop("butterfly"), Position = new Vector2(-200, -150), Width = 56 }, 30),
            new Image { Sprite = Sprites.Art("picture-matching/hills-near"), Anchor = Anchor.Bottom },
        ]);
    }

    /// <summary>
    /// Drift carries the picture along at the given speed while Sway bobs it by 6, so both act on
    /// one position.
    /// </summary>
    private static Image Drifting(Image picture, float speed)
    {
        picture.AddBehaviour(new Drift(speed) { Reach = 760 });
        picture.AddBehaviour(new Sway { Offset = new Vector2(0, 6), Period = 2.5f });
        return picture;
    }

    /// <summary>
    /// The two kites are given opposite tilts and periods of 3.1 and 3.7, so they do not swing in
    /// step.
    /// </summary>
    private static Image Kite(Vector2 place, float degrees, float period) => new()
    {
        Sprite = Sprites.Prop("kite"),
        Position = place,
        Width = 90,
        Behaviours = { new Sway { Degrees = degrees, Offset = new Vector2(12, 8), Period = period } },
    };
}
