/*
 * Builds a masked picture area with page dots beside it. The constructor makes one slide from each
 * entry of Steps and stacks gradient, clouds and slider in the mask, so the backdrop stays in
 * place while the slides change. Motion comes from what is attached here: rays turn, props sway
 * and clouds drift.
 */
using AyahExpress.Game.Core.Animation;
using AyahExpress.Game.Core.Animation.Animators;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.Core.Widgets;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Core.Settings;

/// <summary>A little slide show of how the game is played, from listening to the cup.</summary>
public sealed class JourneySlides : Row
{
    /// <summary>
    /// The order here is the order of the slides. Key picks the text in the Journey table and Prop
    /// the picture, so a new step needs both.
    /// </summary>
    private static readonly (string Key, string Prop)[] Steps =
        [("Listen", "headphone"), ("Play", "jigsaw-puzzle-piece"), ("Stars", "star"), ("Key", "key"), ("Cup", "trophy")];

    public JourneySlides()
    {
        var dots = new PageDotsIndicator();
        var slider = new PageSlider { Size = new Vector2(420, 460), CornerRadius = 32, DotsIndicator = dots };
        foreach (var step in Steps)
        {
            slider.AddPage(Slide(step.Key, step.Prop));
        }

        Add(new Mask
        {
            Size = slider.Size,
            CornerRadius = slider.CornerRadius,
            Children = { new Box { Anchor = Anchor.Fill, Color = Palette.Calm.Top, BottomColor = Color.Hex(0xE3F5FF) }, Clouds(), slider },
        });
        Add(dots);
    }

    /// <summary>
    /// The rays come before the picture and share its Y of 66, so they turn behind its centre.
    /// </summary>
    private static Widget Slide(string key, string prop) => new()
    {
        Children =
        {
            TurningRays(),
            new Image { Sprite = Sprites.Prop(prop), Size = new Vector2(200), Y = 66, Behaviours = { new Sway { Degrees = 5 } } },
            new Label { Text = Strings.Get("Journey", key), FontSize = 30, Size = new Vector2(370, 130), Y = -146 },
        },
    };

    private static Image TurningRays()
    {
        var rays = new Image { Sprite = KitSprites.Rays, Size = new Vector2(330), Y = 66, Alpha = 0.6f };
        // Adding -360 degrees in 40 seconds is 9 degrees a second. A full turn ends where it began
        // and linear easing keeps the speed even, so the endless loop shows no seam.
        var turn = new UITweenRotate(rays)
        {
            Value = -360,
            Mode = RotateMode.Add,
            Duration = 40,
            Ease = Ease.Linear,
            LoopCount = Tween.Forever,
        };
        rays.AddBehaviour(new IdleFeature(turn));
        return rays;
    }

    /// <summary>
    /// The negative x velocity agrees with the way from StartPoint at 4 to EndPoint at -4.5; both
    /// clouds begin between the two.
    /// </summary>
    private static OscillationPoolingController Clouds() => new()
    {
        StartPoint = new Vector2(4, 2.3f),
        EndPoint = new Vector2(-4.5f, 2.3f),
        Velocity = new Vector2(-0.3f, 0),
        Children = { Cloud(-2, 1.6f), Cloud(2, 1.2f) },
    };

    private static SpriteRenderer Cloud(float x, float size) =>
        new() { Sprite = Sprites.Prop("cloud"), Size = new Vector2(size), Position = new Vector2(x, 2.3f), Silhouette = true };
}
