/*
 * Describes the fruit slicer as one static definition: plain settings beside factories for the
 * objects a play needs. Build puts a new FruitSlicerController into the scene it is given, while
 * GameOver, Guide and Difficulty make a fresh panel or state at each call.
 */
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>Fruit slicer: fruit flies up at a market stall, and a swipe cuts it in two.</summary>
public static class FruitSlicerGame
{
    /// <summary>
    /// Initialised once and shared by every reader, so nothing belonging to a single play may be
    /// kept here; the lambdas receive or create that state when they are called.
    /// </summary>
    public static MiniGameDefinition Definition { get; } = new()
    {
        Name = MiniGameNameEnum.FruitSlicer,
        Kind = MiniGameKind.Action,
        Ayahs = new(Fewest: 2, Most: 12),
        CanBeLost = true,
        Effects = ["Slice", "Rocket", "spring", "Explosion", "MagicStrike", "Ticking", "PowerUpSlice"],
        IsRecord = true,
        HasHearts = true,
        Build = (scene, game) => scene.Add(new FruitSlicerController(game)),
        GameOver = game => new FruitSlicerGameOver(game),
        Guide = () => new GuideFruitSlicerState(),
        Difficulty = () => new AgeProportionalFruitSlicerState(),
        Preview = new MiniGamePreview(Color.Hex(0xFFE9B8), Color.Hex(0xF3C98B), () =>
        [
            MiniGamePreview.Thing(Sprites.Art("fruit-slicer/stall"), 0, 0, 340),
            MiniGamePreview.Thing(Sprites.Prop("watermelon"), -70, 10, 84, -15),
            MiniGamePreview.Thing(Sprites.Prop("tangerine"), 10, 50, 64, 20),
            MiniGamePreview.Thing(Sprites.Prop("red-apple"), 80, -10, 70),
            MiniGamePreview.Thing(Sprites.Art("fruit-slicer/swipe"), 0, 10, 230, -20),
        ]),
    };
}
