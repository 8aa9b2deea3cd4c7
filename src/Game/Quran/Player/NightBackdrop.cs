/*
 * Builds the whole scene in its constructor, starting with the sky and the stars and ending with
 * the lanterns. It keeps no state afterwards: the scale tweens on the stars and the sway on the
 * lanterns carry the motion.
 */
using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.Quran.Player;

/// <summary>A town at dusk, under twinkling stars and swinging lanterns.</summary>
public sealed class NightBackdrop : Widget
{
    private const int StarCount = 26;

    public NightBackdrop()
    {
        Anchor = Anchor.Fill;
        Add(new Box { Anchor = Anchor.FillTop, Height = 600, Color = Color.Hex(0x2A2470), BottomColor = Color.Hex(0xC77DD0) });
        for (var i = 0; i < StarCount; i++)
        {
            // Every other star keeps to the strip of sky above the page.
            var height = i % 2 == 0 ? Rng.Range(295, 345) : Rng.Range(0, 300);
            // The stars are spread evenly from -620 to 620, about 49.6 apart, and only their
            // height, size and pace are random. The cast keeps the division from being a
            // whole-number one, which would put all but the last star at -620.
            var place = new Vector2(float.Lerp(-620, 620, (float)i / (StarCount - 1)), height);
            var star = Add(new Image { Sprite = Sprites.Art("quran/twinkle"), Position = place, Width = Rng.Range(14, 28) });
            star.ScaleTo(0.35f, Rng.Range(0.9f, 2f), Ease.InOutSine).Yoyo();
        }

        Children.Add(
        [
            new Image { Sprite = Sprites.Art("quran/moon"), Position = new Vector2(-420, 300), Width = 150 },
            new Image { Sprite = Sprites.Art("quran/town-night"), Position = new Vector2(0, -180) },
            new Image { Sprite = Sprites.Art("quran/lawn-night"), Anchor = Anchor.FillBottom, Height = 100 },
            Lantern(548, 60),
            Lantern(602, 0),
        ]);
    }

    /// <summary>
    /// The image hangs 106 below its parent, so the swing turns about the point of suspension and
    /// not about the lantern's middle.
    /// </summary>
    private static Widget Lantern(float x, float lift) => new()
    {
        Position = new Vector2(x, Stage.Height / 2 + lift),
        Behaviours = { new Sway { Degrees = 4, Period = 3.4f } },
        Children = { new Image { Sprite = Sprites.Art("quran/lantern"), Y = -106 } },
    };
}
