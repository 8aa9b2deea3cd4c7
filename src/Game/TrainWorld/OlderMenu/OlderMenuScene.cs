using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.StartUp;
using AyahExpress.Game.TrainWorld.OlderMenu.Trains;
using AyahExpress.Game.TrainWorld.Worlds;

namespace AyahExpress.Game.TrainWorld.OlderMenu;

/// <summary>The scene of the older menu, with coins, local users and medals.</summary>
public static class OlderMenuScene
{
    public const string Name = "OlderMenu";

    /// <summary>The worlds that the menu's backdrop is drawn from, one at random at each start.</summary>
    public static IReadOnlyList<WorldLook> BackGrounds { get; } = [WorldLook.Meadow, WorldLook.Forest, WorldLook.Snow, WorldLook.Farm];

    public static void Build(SceneObject scene) => scene.Children.Add([
        new SceneInitializer(SceneType.Menu),
        new Camera(),
        new MusicBandManager(),
        new World(Rng.Pick(BackGrounds)),
        new MainManager(OlderTrainData.All) { DefaultCoin = 200, WinCoinBase = 100, WinCoinAdd = 10 },
    ]);
}
