/*
 * Builds the exam's scenery once, in the constructor, as a list that runs from the sky to the
 * arcade; two private helpers make the drifting pictures and the palms, whose behaviours then keep
 * them moving without further calls.
 */
using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.Quran.Exam;

/// <summary>A carpet under an arcade, with a view of the town and a dove that passes now and then.</summary>
public sealed class CourtyardBackdrop : Widget
{
    public CourtyardBackdrop()
    {
        Anchor = Anchor.Fill;
        Children.Add(
        [
            new Box { Anchor = Anchor.FillTop, Height = 540, Color = Color.Hex(0x6CC6FF), BottomColor = Color.Hex(0xE2F6FF) },
            Drifting(new Image { Sprite = Sprites.Art("worlds/cloud"), Position = new Vector2(-500, 150) }, 8),
            Drifting(new Image { Sprite = Sprites.Art("worlds/cloud"), Position = new Vector2(330, 190), Width = 140 }, 12),
            new Image { Sprite = Sprites.Art("quran/town-day"), Y = -60 },
            Drifting(new Image { Sprite = Sprites.Prop("dove-of-peace"), Position = new Vector2(580, 130), Width = 72 }, -40),
            Palm(-590, flipped: true),
            Palm(600, flipped: false),
            new Image { Sprite = Sprites.Art("quran/courtyard"), Anchor = Anchor.Bottom },
            new Image { Sprite = Sprites.Art("quran/arcade"), Anchor = Anchor.Top },
        ]);
    }

    /// <summary>
    /// Gives a picture a sideways drift and an upright bob, and hands the same picture back so that
    /// it can stand in the list. The bob is a quarter of the speed: 8 gives 2, and the dove's -40
    /// gives -10, with the sign opposite to the clouds'.
    /// </summary>
    private static Image Drifting(Image picture, float speed)
    {
        picture.AddBehaviour(new Drift(speed) { Reach = 760 });
        picture.AddBehaviour(new Sway { Offset = new Vector2(0, speed / 4) });
        return picture;
    }

    private static Image Palm(float x, bool flipped) => new()
    {
        Sprite = Sprites.Prop("palm-tree"),
        Position = new Vector2(x, -85),
        Width = 220,
        FlipX = flipped,
        Behaviours = { new Sway { Degrees = 1.5f, Period = 4 } },
    };
}
