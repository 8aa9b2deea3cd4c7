using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.StartUp;
using AyahExpress.Game.TrainWorld.OlderMenu.Trains;
using AyahExpress.Game.TrainWorld.OlderMenu.Visuals;
using AyahExpress.Game.TrainWorld.Worlds;

namespace AyahExpress.Game.TrainWorld.OlderMenu;

/// <summary>The scene of the older menu, with coins, local users and medals.</summary>
public static class OlderMenuScene
{
    public const string Name = Navigation.OlderMenu;

    /// <summary>The worlds that the menu's backdrop is drawn from, one at random at each start.</summary>
    public static IReadOnlyList<WorldLook> BackGrounds { get; } = [WorldLook.Meadow, WorldLook.Forest, WorldLook.Snow, WorldLook.Farm];

    public static void Build(SceneObject scene, SoundManager sound, UserController pages, UserProfileContainer profiles)
    {
        var look = Rng.Pick(BackGrounds);
        scene.Children.Add([
            new SceneInitializer(SceneType.Menu),
            new Camera(),
            new MusicBandManager(sound),
            new World(look),
            Dove(),
            Kite(),
        ]);

        // Where nothing falls from the sky of its own, blossom does.
        scene.Children.Add(look.Falling.Count > 0 ? null : Petals());
        scene.Add(new MainManager(OlderTrainData.All, sound, pages, profiles) { DefaultCoin = 200, WinCoinBase = 100, WinCoinAdd = 10 });
    }

    private static SpriteRenderer Dove() => new()
    {
        Name = "Dove",
        Sprite = Sprites.Prop("dove-of-peace"),
        Position = new Vector2(-9, 8),
        Width = 0.9f,
        Behaviours = { new CurvedMovement { Speed = 1.2f, CurveRadius = 6 } },
    };

    // It loops over the hills, out to one side and back from the other.
    private static SpriteRenderer Kite() => new()
    {
        Name = "Kite",
        Sprite = Sprites.Prop("kite"),
        Width = 0.8f,
        Behaviours =
        {
            new BezierFollow
            {
                Routes =
                [
                    [new(-7, 2.2f), new(-4, 4.6f), new(1, 0.6f), new(5, 3.4f)],
                    [new(5, 3.4f), new(8, 5), new(4, 1.6f), new(0, 2.8f)],
                    [new(0, 2.8f), new(-3, 4), new(-9, 4.4f), new(-7, 2.2f)],
                ],
                SpeedModifier = 0.12f,
            },
        },
    };

    private static SceneObject Petals() => new()
    {
        Name = "Petals",
        Behaviours =
        {
            new SnowController
            {
                Flake = Sprites.Prop("cherry-blossom"),
                LeftLimit = -9,
                RightLimit = 9,
                Top = 5.4f,
                EndLimit = -5.6f,
                SnowfallIntensity = 1,
            },
        },
    };
}
