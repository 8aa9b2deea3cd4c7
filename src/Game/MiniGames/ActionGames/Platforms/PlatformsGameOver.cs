/*
 * Draws the loss panel's picture around one climber image, which the public constructor creates
 * and the private one both places in the picture and keeps. Each enabling then sets that image's
 * sprite to match the climb in the scene.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Panels;

namespace AyahExpress.Game.MiniGames.ActionGames.Platforms;

/// <summary>The panel after a fall: it shows the climber tumbling off a platform, and says so, for a child who did not see why.</summary>
public sealed class PlatformsGameOver : GameOverController
{
    private readonly MainGameController _game;
    private readonly Image _climber;

    public PlatformsGameOver(MainGameController game)
        : this(game, new Image { Sprite = Player.RabbitIdleSprite, Width = 90, Position = new Vector2(8, -4), Rotation = 28 })
    {
    }

    /// <summary>
    /// Takes the image as a parameter because the base call needs it before any field can be
    /// assigned.
    /// </summary>
    private PlatformsGameOver(MainGameController game, Image climber)
        : base(game, Fall(climber), reason: "Fell") => (_game, _climber) = (game, climber);

    protected override void OnEnable()
    {
        base.OnEnable();
        // With no climb in the scene the pattern fails on null, and the rabbit is shown.
        _climber.Sprite = _game.Scene.Find<PlatformController>() is { IsBoy: true } ? Player.BoyIdleSprite : Player.RabbitIdleSprite;
    }

    private static Widget Fall(Image climber) => new()
    {
        Size = new Vector2(200),
        Children =
        {
            new Image { Sprite = Sprites.Art("platforms/grass"), Size = new Vector2(110, 38), Position = new Vector2(-34, 64) },
            climber,
            new Image { Sprite = KitSprites.Icon(Icon.Down), Width = 40, Position = new Vector2(70, -40), Color = Palette.Accent.Bottom },
        },
    };
}
