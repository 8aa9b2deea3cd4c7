/*
 * Holds a fixed table that pairs each surah part with the games it offers, in order. The table is
 * built once, when the class is initialised, and cannot be changed afterwards. The compiler
 * catches a misspelt game or part, but nothing here checks the rules in the remarks below, so
 * whoever edits a row must check its length, its neighbours and how often each game appears. Each
 * name is an enum member that MiniGameName also turns into the name of the game's scene, so
 * renaming a member changes the scene name too.
 */
using System.Collections.Immutable;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.Framework.Catalogue;

// Inside the namespace, so that Puzzle is the game and not the folder of puzzle games.
using static MiniGameNameEnum;

/// <summary>Which games each surah part offers.</summary>
/// <remarks>
/// A wagon's key takes all its stars but two, so one unfair game holds a child back. The first ten parts therefore get four games
/// that cannot be lost, later parts seven, of which at most four can be lost, and a game that plays one round per ayah is offered
/// only where that makes a game neither trivial nor tiring. Neighbours in a list are of different kinds, and every game is offered
/// about as often as any other. The block puzzle stops where its board deals more shapes than a small child can fit, and merge fruits
/// waits for the parts whose target asks for a box of well merged fruit.
/// </remarks>
public static class SurahGameLists
{
    /// <summary>
    /// The 88 rows match Constants.LevelCount, the end of the scale in ScoreCalculator, so adding
    /// or removing a row means changing that too. Rows 1 to 10 hold four games, the rest seven.
    /// BlockPuzzle last appears in row 66, Motafefin1, and MergeFruits is in each row from 67 on.
    /// Order within a row matters when it is given to NextMiniGame.Choose: in the first row, with
    /// IceCream current and MatchPair and Puzzle tied for fewest stars, both are one place away and
    /// the later, Puzzle, wins. With Truck current, the choice goes back to the first tied game.
    /// </summary>
    public static ImmutableArray<SurahData> All { get; } =
    [
        new(SoreType.Tohid, [MatchPair, IceCream, Puzzle, Truck]),
        new(SoreType.Kothar, [JigsawPuzzle, Shadow, BallUnderBox, HiddenObject]),
        new(SoreType.Asr, [SquarePuzzle, Album, snakesladders, Differences]),
        new(SoreType.Nas, [HiddenObject, IceCream, Shadow, BallUnderBox]),
        new(SoreType.Hamd, [Puzzle, MatchPair, snakesladders, SquarePuzzle]),
        new(SoreType.Nasr, [JigsawPuzzle, Differences, Album, Truck]),
        new(SoreType.Falaq, [HiddenObject, IceCream, Shadow, BallUnderBox]),
        new(SoreType.Fil, [JigsawPuzzle, snakesladders, SquarePuzzle, Album]),
        new(SoreType.Masad, [Puzzle, BallUnderBox, Differences, MatchPair]),
        new(SoreType.Kageroon, [Shadow, Truck, IceCream, HiddenObject]),
        new(SoreType.Qadr, [NewRunning, BallUnderBox, Puzzle, Album, TrapSun, Tizbin, BlockPuzzle]),
        new(SoreType.Quraysh, [Mine, JigsawPuzzle, CarDriving, SquarePuzzle, FlyingBird, IceCream, Maze]),
        new(SoreType.Sharh, [Platforms, MatchPair, Slingshot, snakesladders, FruitSlicer, Differences, Hole]),
        new(SoreType.Tin, [BallUnderBox, Shadow, NewRunning, IceCream, BlockPuzzle, TrapSun, Tizbin]),
        new(SoreType.Maoon1, [Slingshot, Truck, Platforms, Puzzle, Maze, HiddenObject, CarDriving]),
        new(SoreType.Maoon2, [FlyingBird, SquarePuzzle, FruitSlicer, MatchPair, Mine, Album, Hole]),
        new(SoreType.Hamzah1, [BallUnderBox, BlockPuzzle, Truck, snakesladders, NewRunning, JigsawPuzzle, Differences]),
        new(SoreType.Hamzah2, [Maze, IceCream, FruitSlicer, HiddenObject, TrapSun, Shadow, Hole]),
        new(SoreType.Dhoha1, [snakesladders, JigsawPuzzle, Slingshot, BlockPuzzle, Platforms, Puzzle, Mine]),
        new(SoreType.Dhoha2, [CarDriving, Tizbin, MatchPair, Differences, SquarePuzzle, Album, FlyingBird]),
        new(SoreType.Takathor1, [NewRunning, BlockPuzzle, Maze, BallUnderBox, Truck, TrapSun, IceCream]),
        new(SoreType.Takathor2, [Slingshot, BallUnderBox, Hole, Truck, Platforms, Shadow, Mine]),
        new(SoreType.Qarea1, [FlyingBird, Tizbin, FruitSlicer, HiddenObject, Album, IceCream, CarDriving]),
        new(SoreType.Qarea2, [NewRunning, SquarePuzzle, Differences, JigsawPuzzle, BlockPuzzle, snakesladders, Puzzle]),
        new(SoreType.Zelzal1, [Platforms, MatchPair, Maze, IceCream, TrapSun, BallUnderBox, FlyingBird]),
        new(SoreType.Zelzal2, [CarDriving, Shadow, Mine, Truck, Hole, HiddenObject, FruitSlicer]),
        new(SoreType.Adiyat1, [Slingshot, Tizbin, SquarePuzzle, snakesladders, Puzzle, BlockPuzzle, NewRunning]),
        new(SoreType.Adiyat2, [Maze, JigsawPuzzle, BlockPuzzle, Differences, TrapSun, Album, MatchPair]),
        new(SoreType.Shams1, [Hole, Truck, Platforms, Shadow, Mine, HiddenObject, Slingshot]),
        new(SoreType.Shams2, [BallUnderBox, IceCream, CarDriving, Puzzle, FlyingBird, Tizbin, FruitSlicer]),
        new(SoreType.Tareq1, [JigsawPuzzle, NewRunning, Differences, TrapSun, BlockPuzzle, Album, Maze]),
        new(SoreType.Tareq2, [Slingshot, snakesladders, CarDriving, MatchPair, Hole, SquarePuzzle, FlyingBird]),
        new(SoreType.Ala1, [Platforms, Truck, FruitSlicer, BallUnderBox, Mine, IceCream, BlockPuzzle]),
        new(SoreType.Ala2, [Maze, Tizbin, NewRunning, SquarePuzzle, HiddenObject, TrapSun, Shadow]),
        new(SoreType.Ala3, [CarDriving, MatchPair, Mine, snakesladders, FlyingBird, Album, FruitSlicer]),
        new(SoreType.Layl1, [JigsawPuzzle, Slingshot, Differences, Platforms, BlockPuzzle, Hole, Puzzle]),
        new(SoreType.Layl2, [TrapSun, BallUnderBox, IceCream, Tizbin, BlockPuzzle, NewRunning, Truck]),
        new(SoreType.Layl3, [Platforms, HiddenObject, Maze, Differences, Slingshot, Shadow, FruitSlicer]),
        new(SoreType.Alaq1, [Mine, snakesladders, CarDriving, SquarePuzzle, Hole, Album, FlyingBird]),
        new(SoreType.Alaq2, [JigsawPuzzle, Truck, Puzzle, Tizbin, BlockPuzzle, MatchPair, Maze]),
        new(SoreType.Bayenah1, [NewRunning, BallUnderBox, FruitSlicer, HiddenObject, TrapSun, IceCream, Mine]),
        new(SoreType.Bayenah2, [Platforms, MatchPair, FlyingBird, Puzzle, Hole, Album, Slingshot]),
        new(SoreType.Bayenah3, [JigsawPuzzle, CarDriving, Differences, snakesladders, BlockPuzzle, SquarePuzzle, Shadow]),
        new(SoreType.Balad1, [Puzzle, FruitSlicer, BallUnderBox, Platforms, IceCream, BlockPuzzle, NewRunning]),
        new(SoreType.Balad2, [Mine, JigsawPuzzle, Hole, SquarePuzzle, CarDriving, MatchPair, Slingshot]),
        new(SoreType.Balad3, [Album, FlyingBird, snakesladders, TrapSun, Differences, Maze, Tizbin]),
        new(SoreType.Fajr1, [IceCream, Shadow, Truck, HiddenObject, BallUnderBox, BlockPuzzle, NewRunning]),
        new(SoreType.Fajr2, [CarDriving, snakesladders, Slingshot, MatchPair, Hole, Puzzle, Mine]),
        new(SoreType.Fajr3, [FlyingBird, SquarePuzzle, FruitSlicer, Tizbin, JigsawPuzzle, Platforms, Album]),
        new(SoreType.Fajr4, [HiddenObject, NewRunning, Shadow, TrapSun, BlockPuzzle, Maze, Differences]),
        new(SoreType.Fajr5, [BallUnderBox, Tizbin, CarDriving, Truck, FruitSlicer, IceCream, Hole]),
        new(SoreType.Qashiya1, [FlyingBird, Puzzle, Mine, Album, Platforms, MatchPair, Slingshot]),
        new(SoreType.Qashiya2, [snakesladders, NewRunning, JigsawPuzzle, TrapSun, Differences, Maze, BlockPuzzle]),
        new(SoreType.Qashiya3, [HiddenObject, SquarePuzzle, Slingshot, Shadow, FruitSlicer, Tizbin, BlockPuzzle]),
        new(SoreType.Borooj1, [Platforms, IceCream, Mine, BallUnderBox, Hole, Truck, CarDriving]),
        new(SoreType.Borooj2, [FlyingBird, snakesladders, NewRunning, MatchPair, TrapSun, JigsawPuzzle, Maze]),
        new(SoreType.Borooj3, [CarDriving, Puzzle, Differences, Album, Tizbin, SquarePuzzle, BlockPuzzle]),
        new(SoreType.Borooj4, [Mine, HiddenObject, Slingshot, Shadow, FlyingBird, IceCream, Hole]),
        new(SoreType.Ensheqaq1, [FruitSlicer, Album, TrapSun, BallUnderBox, Platforms, Truck, Maze]),
        new(SoreType.Ensheqaq2, [MatchPair, NewRunning, Tizbin, snakesladders, BlockPuzzle, Mine, Differences]),
        new(SoreType.Ensheqaq3, [Hole, Puzzle, CarDriving, JigsawPuzzle, BlockPuzzle, SquarePuzzle, Platforms]),
        new(SoreType.Ensheqaq4, [FruitSlicer, Shadow, Slingshot, HiddenObject, FlyingBird, IceCream, Maze]),
        new(SoreType.Enfetar1, [Tizbin, Truck, NewRunning, Differences, BlockPuzzle, TrapSun, BallUnderBox]),
        new(SoreType.Enfetar2, [FlyingBird, MatchPair, Slingshot, SquarePuzzle, CarDriving, Puzzle, Platforms]),
        new(SoreType.Enfetar3, [Hole, Album, Maze, snakesladders, FruitSlicer, JigsawPuzzle, Mine]),
        new(SoreType.Motafefin1, [NewRunning, HiddenObject, TrapSun, BlockPuzzle, IceCream, BallUnderBox, Shadow]),
        new(SoreType.Motafefin2, [Tizbin, IceCream, BallUnderBox, Slingshot, Truck, MergeFruits, Platforms]),
        new(SoreType.Motafefin3, [CarDriving, JigsawPuzzle, FlyingBird, Puzzle, Hole, Album, MergeFruits]),
        new(SoreType.Motafefin4, [TrapSun, SquarePuzzle, MergeFruits, FruitSlicer, Differences, snakesladders, Mine]),
        new(SoreType.Motafefin5, [Maze, Shadow, MatchPair, HiddenObject, NewRunning, MergeFruits, Tizbin]),
        new(SoreType.Motafefin6, [Slingshot, BallUnderBox, Platforms, Truck, FlyingBird, IceCream, MergeFruits]),
        new(SoreType.Takvir1, [CarDriving, MergeFruits, snakesladders, MatchPair, Mine, SquarePuzzle, FruitSlicer]),
        new(SoreType.Takvir2, [NewRunning, JigsawPuzzle, MergeFruits, Hole, Album, Differences, Maze]),
        new(SoreType.Takvir3, [Tizbin, Puzzle, Shadow, MergeFruits, TrapSun, HiddenObject, Truck]),
        new(SoreType.Abas1, [Hole, snakesladders, FruitSlicer, JigsawPuzzle, CarDriving, MergeFruits, MatchPair]),
        new(SoreType.Abas2, [FlyingBird, SquarePuzzle, Platforms, Differences, Puzzle, MergeFruits, Slingshot]),
        new(SoreType.Abas3, [Shadow, TrapSun, Album, Maze, HiddenObject, Mine, MergeFruits]),
        new(SoreType.Abas4, [Differences, Truck, NewRunning, MergeFruits, Tizbin, FruitSlicer, Puzzle]),
        new(SoreType.Nazeat1, [Mine, MatchPair, MergeFruits, snakesladders, Slingshot, SquarePuzzle, Platforms]),
        new(SoreType.Nazeat2, [CarDriving, MergeFruits, Album, HiddenObject, FlyingBird, JigsawPuzzle, Hole]),
        new(SoreType.Nazeat3, [TrapSun, MergeFruits, Tizbin, SquarePuzzle, Truck, Maze, Shadow]),
        new(SoreType.Nazeat4, [Truck, FlyingBird, snakesladders, Platforms, MatchPair, NewRunning, MergeFruits]),
        new(SoreType.Nazeat5, [Hole, Album, CarDriving, Puzzle, MergeFruits, JigsawPuzzle, FruitSlicer]),
        new(SoreType.Naba1, [HiddenObject, Slingshot, Shadow, Maze, Differences, Mine, MergeFruits]),
        new(SoreType.Naba2, [TrapSun, Tizbin, MatchPair, MergeFruits, JigsawPuzzle, Truck, Hole]),
        new(SoreType.Naba3, [FruitSlicer, Puzzle, Slingshot, Differences, Mine, snakesladders, MergeFruits]),
        new(SoreType.Naba4, [SquarePuzzle, Platforms, Shadow, FlyingBird, Album, CarDriving, MergeFruits]),
        new(SoreType.Naba5, [Maze, MergeFruits, IceCream, NewRunning, HiddenObject, TrapSun, BallUnderBox]),
    ];
}
