/*
 * Registers the truck game with the mini-game framework through one static definition. Its Build
 * callback adds a VehicleGameManager to the scene, and that object runs the play. The preview is a
 * separate still picture made from the same road and vehicle art.
 */
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.ActionGames.Truck;

/// <summary>Truck: three vehicles drive in, each with a section of the surah; the child taps the one that the reciter recites.</summary>
public static class TruckGame
{
    /// <summary>
    /// The spread copies VehicleGarage.UnlockKeys into KidKeys once, when this property is
    /// initialised. The preview function, by contrast, makes its pictures on each call.
    /// </summary>
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.Truck,
        Kind = MiniGameKind.Ordering,
        Effects = ["TruckHorn", "MagicCoins", "apear", "ohoh"],
        Ayahs = new(Fewest: 3, Most: 12),
        CanBeLost = false,
        ScoreKeys = ["TruckScore"],
        KidKeys = [.. VehicleGarage.UnlockKeys],
        Build = (scene, game) => scene.Add(new VehicleGameManager(game)),
        Preview = new MiniGamePreview(Color.Hex(0x8FD8FF), Color.Hex(0xEAFBF0), () =>
        [
            MiniGamePreview.Thing(Sprites.Art("truck/hills"), 0, 10, 360),
            MiniGamePreview.Thing(Sprites.Art("truck/road"), 0, -78, 360),
            MiniGamePreview.Thing(Sprites.Art("truck/road"), 0, 18, 360),
            MiniGamePreview.Thing(VehicleGame.Picture(VehicleKind.Truck), -30, 48, 200),
            MiniGamePreview.Thing(VehicleGame.Picture(VehicleKind.Truck), 40, -48, 200),
            MiniGamePreview.Thing(Sprites.Prop("star"), 110, 72, 40),
        ]),
    };
}
