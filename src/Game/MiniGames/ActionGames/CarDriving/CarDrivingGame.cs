/*
 * Registers the car driving game with the framework and puts its scene together. The definition
 * holds the settings and hands over Build as a delegate, which makes the fuel gauge, the road and
 * the canvas of controls in that order, since each needs the one before. After that the parts work
 * through references and events: the gauge reports to the road controller, and the buttons and
 * pedal call the car and the controller.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Controls;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.ActionGames.CarDriving;

/// <summary>Car driving: a little red car drives up a country road, dodges the traffic, picks up fuel and catches the stars.</summary>
public static class CarDrivingGame
{
    /// <summary>
    /// Difficulty must create the same type that CarDrivingController asks for with Profile in its
    /// Start. The star goal there is the part's ayah count, so the range of Ayahs also bounds how
    /// many stars a drive takes.
    /// </summary>
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.CarDriving,
        Kind = MiniGameKind.Action,
        Effects = ["Accident", "GameOver", "cheer", "done", "press", "whoosh"],
        Ayahs = new(Fewest: 2, Most: 12),
        CanBeLost = true,
        Controls = MiniGameControls.CarDriving,
        Build = Build,
        HasHearts = true,
        Difficulty = () => new AgeProportionalCarDrivingState(),
        Preview = new MiniGamePreview(Color.Hex(0x7DD36B), Color.Hex(0x63BE55), () =>
        [
            MiniGamePreview.Thing(RoadTheme.All[0].Road, 0, 0, 520),
            MiniGamePreview.Thing(Sprites.Prop("deciduous-tree"), -128, 40, 56),
            MiniGamePreview.Thing(Sprites.Prop("house-with-garden"), 126, -50, 58),
            MiniGamePreview.Thing(RoadTheme.Car(Palette.Calm), 58, 56, 40),
            MiniGamePreview.Thing(Sprites.Prop("star"), -58, 30, 40),
            MiniGamePreview.Thing(Sprites.Art("car-driving/fuel-can"), 2, 76, 34),
            MiniGamePreview.Thing(RoadTheme.Car(Palette.Accent), 0, -56, 46, 12),
        ]),
    };

    private static void Build(SceneObject scene, MainGameController game)
    {
        // One gauge is shared: the controller refuels it and listens to its events, while the
        // canvas below owns and shows it.
        var fuel = new FuelIndicator { Anchor = Anchor.TopLeft, Margin = new Insets(24, 140, 0, 0) };
        // The controller's constructor already creates MyCar, so the buttons can bind to its
        // methods here, before Start has chosen the level.
        var road = scene.Add(new CarDrivingController(game, fuel));
        // The pedal sits above the right button: that one ends at 36 + 124 = 160 from the bottom,
        // so a margin of 196 leaves a gap of 36. Change the size and the margins together.
        scene.Add(new Canvas
        {
            Order = 5,
            Children =
            {
                fuel,
                new RoundButton(Icon.Back, Palette.Calm, road.MyCar.MoveToLeft, size: 124)
                {
                    Name = "Left", Anchor = Anchor.BottomLeft, Margin = new Insets(40, 0, 0, 36), Sound = null,
                },
                new RoundButton(Icon.Next, Palette.Calm, road.MyCar.MoveToRight, size: 124)
                {
                    Name = "Right", Anchor = Anchor.BottomRight, Margin = new Insets(0, 0, 40, 36), Sound = null,
                },
                new TurboPedal
                {
                    Anchor = Anchor.BottomRight,
                    Margin = new Insets(0, 0, 40, 196),
                    Held = isOn => (isOn ? (Action)road.SpeedUp : road.ResetSpeedToDefault)(),
                    Sound = game.Sound,
                },
            },
        });
    }
}
