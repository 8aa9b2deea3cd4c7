using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.ActionGames.Mine;

/// <summary>Mine: a miner swings his hook and pulls up gold, gems and mice before his minute is up.</summary>
public static class MineGame
{
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.Mine,
        Kind = MiniGameKind.Action,
        Ayahs = new(Fewest: 2, Most: 12),
        CanBeLost = true,
        Effects = ["TakeHook", "kook", "Explosion", "Rocket"],
        Build = (scene, game) => scene.Add(new MineField(game)),
        GameOver = game => new MineGameOver(game),
        Guide = () => new GuideMineState(),
        // The miner stands whole on the ground by his winch, whose rope runs down to the claw; the finds lie in the earth below.
        Preview = new MiniGamePreview(Color.Hex(0x7CC4FF), Color.Hex(0xCDEBFF), () =>
        [
            new Box { Size = new Vector2(300, 130), Y = -35, Color = Color.Hex(0xC98A4B), BottomColor = Color.Hex(0x8A5A2B) },
            MiniGamePreview.Thing(Sprites.Prop("construction-worker"), -56, 60, 64),
            new Box { Size = new Vector2(4, 44), Position = new Vector2(23, 12), Rotation = 36, Color = Color.Hex(0x6B4423) },
            MiniGamePreview.Thing(Sprites.Art("mine/winch"), 10, 42, 64),
            MiniGamePreview.Thing(Sprites.Art("mine/hook"), 46, -20, 40, 36),
            MiniGamePreview.Thing(Sprites.Art("mine/gold"), -86, -52, 76),
            MiniGamePreview.Thing(Sprites.Prop("gem-stone"), 104, -36, 46),
            MiniGamePreview.Thing(Sprites.Prop("rock"), 110, -82, 50),
            MiniGamePreview.Thing(Sprites.Prop("mouse"), -6, -72, 44),
        ]),
    };
}
