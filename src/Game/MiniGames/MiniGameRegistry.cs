using System.Collections.Immutable;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames;

/// <summary>The mini games that exist. A game that is listed here has a scene, a preview and its place in the wagons.</summary>
/// <remarks>
/// A new game is its folder with its definition, one line here, its places in <see cref="SurahGameLists"/>, its bot, its start
/// narration's text and clips and its art; the every-game tests name each piece that a registered game still lacks.
/// </remarks>
public static class MiniGameRegistry
{
    public static ImmutableArray<MiniGameDefinition> All { get; } =
    [
        ActionGames.CarDriving.CarDrivingGame.Definition,
        ActionGames.FlyingBird.FlyingBirdGame.Definition,
        ActionGames.FruitSlicer.FruitSlicerGame.Definition,
        ActionGames.Hole.HoleGame.Definition,
        ActionGames.Maze.MazeGame.Definition,
        ActionGames.Mine.MineGame.Definition,
        ActionGames.NewRunning.NewRunningGame.Definition,
        ActionGames.Platforms.PlatformsGame.Definition,
        ActionGames.Slingshot.SlingshotGame.Definition,
        ActionGames.TrapSun.TrapSunGame.Definition,
        ActionGames.Truck.TruckGame.Definition,
        Puzzle.Album.AlbumGame.Definition,
        Puzzle.BallUnderBox.BallUnderBoxGame.Definition,
        Puzzle.BlockPuzzle.BlockPuzzleGame.Definition,
        Puzzle.Differences.DifferencesGame.Definition,
        Puzzle.HiddenObject.HiddenObjectGame.Definition,
        Puzzle.IceCream.IceCreamGame.Definition,
        Puzzle.JigsawPuzzle.JigsawPuzzleGame.Definition,
        Puzzle.MatchPair.MatchPairGame.Definition,
        Puzzle.MergeFruits.MergeFruitsGame.Definition,
        Puzzle.Puzzle.PuzzleGame.Definition,
        Puzzle.Shadow.ShadowGame.Definition,
        Puzzle.SnakesLadders.SnakesLaddersGame.Definition,
        Puzzle.SquarePuzzle.SquarePuzzleGame.Definition,
        Puzzle.Tizbin.TizbinGame.Definition,
    ];

    /// <summary>The games that cannot be lost, as their definitions say.</summary>
    public static ImmutableArray<MiniGameNameEnum> NonFailableMiniGames =>
        [.. All.Where(game => !game.CanBeLost).Select(game => game.Name)];

    public static MiniGameDefinition? Find(MiniGameNameEnum game) => All.FirstOrDefault(definition => definition.Name == game);

    public static void RegisterScenes(SceneTree scenes, SoundManager sound, UserController pages, UserProfileContainer profiles)
    {
        foreach (var definition in All)
        {
            MiniGameScene.Register(scenes, definition, sound, pages, profiles);
        }
    }
}
