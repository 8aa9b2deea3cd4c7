using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.ActionGames.Platforms;

/// <summary>Platforms: a rabbit or a boy hops up a stack of platforms, some swinging and some crumbling, for carrots or apples.</summary>
public static class PlatformsGame
{
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.Platforms,
        Kind = MiniGameKind.Action,
        Ayahs = new(Fewest: 2, Most: 12),
        CanBeLost = true,
        IsRecord = true,
        Build = (scene, game) => scene.Add(new PlatformController(game)),
        StartNarration = "Platforms_Rabbit_StartNarration",
        Guide = () => new GuidePlatformsState(),
        Difficulty = () => new AgeProportionalPlatformsState(),
        GameOver = game => new PlatformsGameOver(game),
        Preview = Preview("boy", "red-apple"),
    };

    /// <summary>The climb as the rabbit plays it, for the panels of a round that the rabbit climbs.</summary>
    public static MiniGamePreview RabbitPreview { get; } = Preview("rabbit", "carrot");

    private static MiniGamePreview Preview(string climber, string reward) => new(Color.Hex(0x8FD8FF), Color.Hex(0xEAFBF0), () =>
    [
        MiniGamePreview.Thing(Sprites.Art("platforms/garden"), 0, -150, 520),
        MiniGamePreview.Thing(Sprites.Art("platforms/grass"), -40, -92, 150),
        MiniGamePreview.Thing(Sprites.Art("platforms/cloud"), 60, -6, 150),
        MiniGamePreview.Thing(Sprites.Art("platforms/ice"), -40, 70, 150),
        MiniGamePreview.Thing(Sprites.Prop(reward), 60, 30, 46, 12),
        MiniGamePreview.Thing(Sprites.Prop(climber), -40, -46, 84),
        MiniGamePreview.Thing(Sprites.Prop("honeybee"), 110, 80, 40),
    ]);
}
