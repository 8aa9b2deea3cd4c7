using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;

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
        Preview = new MiniGamePreview(Color.Hex(0x7CC4FF), Color.Hex(0xB07240), () =>
        [
            MiniGamePreview.Thing(Sprites.Prop("construction-worker"), -40, 100, 80),
            MiniGamePreview.Thing(Sprites.Art("mine/winch"), 10, 76, 70),
            MiniGamePreview.Thing(Sprites.Art("mine/hook"), 40, 0, 40, -25),
            MiniGamePreview.Thing(Sprites.Art("mine/gold"), -100, -60, 80),
            MiniGamePreview.Thing(Sprites.Prop("gem-stone"), 70, -50, 50),
            MiniGamePreview.Thing(Sprites.Prop("rock"), 130, -110, 60),
            MiniGamePreview.Thing(Sprites.Prop("mouse"), -30, -120, 56),
        ]),
    };
}
