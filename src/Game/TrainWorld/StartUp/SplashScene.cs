using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.TrainWorld.Decorations;
using AyahExpress.Game.TrainWorld.Worlds;
using SkiaSharp;

namespace AyahExpress.Game.TrainWorld.StartUp;

/// <summary>The first scene: our logo and name, while the menu is on its way.</summary>
public static class SplashScene
{
    public const string Name = Navigation.Splash;

    public static void Build(SceneObject scene)
    {
        var manager = new SplashManager();
        var logo = new SpriteRenderer { Sprite = Sprites.Art("brand/logo"), Width = 5.4f, Behaviours = { new Sway { Degrees = 3 } } };
        var emblem = new SceneObject { Y = 1.7f, Scale = new Vector2(0.3f), Children = { new Rays(10, 10), logo } };
        emblem.ScaleTo(1, 0.7f, Ease.OutBack);
        scene.Children.Add([
            new Canvas { Order = -1, Children = { Backdrop() } },
            World.Clouds(0.5f),
            new ScrollingLayer { Sprite = Sprites.Art("worlds/town-far"), Y = -3.3f, Speed = 0.3f, Alpha = 0.6f },
            emblem,
            Caption("Title", 92, -1.95f),
            Caption("Tagline", 34, -3.15f),
            new TrainProgressBar(6) { Y = -4.15f, Duration = SplashManager.ShortestSplash, IsInProgress = true },
            manager,
            new SplashNarrationController(manager),
        ]);
    }

    private static readonly Color[] BackdropColors = [Palette.Teal.Top, Palette.Calm.Top, Palette.Violet.Top, Palette.Violet.Bottom];

    /// <summary>
    /// What a window shows of the splash the moment it opens, while the splash is still being made: its backdrop as the splash's
    /// first frame has it, so that the rest comes in over the same colours.
    /// </summary>
    public static void DrawBackdrop(SKCanvas canvas, int width, int height) =>
        GradientBackgroundController.PaintStill(canvas, BackdropColors, width, height);

    private static GradientBackgroundController Backdrop() => new() { Anchor = Anchor.Fill, Colors = BackdropColors };

    private static Label Caption(string key, float fontSize, float y) => new()
    {
        Text = Strings.Get("Train", key),
        FontSize = fontSize,
        Color = Color.White,
        Outline = fontSize / 11,
        OutlineColor = Palette.Violet.Lip,
        Y = y,
    };
}
