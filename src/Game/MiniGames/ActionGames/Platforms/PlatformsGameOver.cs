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
        : this(game, new Image { Sprite = Player.RabbitIdleSprite, Width = 96, Position = new Vector2(30, -6), Rotation = 28 })
    {
    }

    private PlatformsGameOver(MainGameController game, Image climber)
        : base(game, Fall(climber)) => (_game, _climber) = (game, climber);

    protected override void OnEnable()
    {
        base.OnEnable();
        _climber.Sprite = _game.Scene.Find<PlatformController>() is { IsBoy: true } ? Player.BoyIdleSprite : Player.RabbitIdleSprite;
    }

    private static Widget Fall(Image climber) => new()
    {
        Size = new Vector2(220),
        Children =
        {
            new Image { Sprite = Sprites.Art("platforms/grass"), Size = new Vector2(120, 42), Position = new Vector2(-20, 78) },
            climber,
            new Image { Sprite = KitSprites.Icon(Icon.Down), Width = 40, Position = new Vector2(96, -30), Color = Palette.Accent.Bottom },
            Reason("Fell"),
        },
    };
}
