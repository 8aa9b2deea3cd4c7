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
    public static ImmutableArray<SurahData> All { get; } =
    [
        new(SoreType.Tohid, [HiddenObject, Truck, BallUnderBox, IceCream]),
        new(SoreType.Kothar, [Puzzle, Album, Shadow, MatchPair]),
        new(SoreType.Asr, [SquarePuzzle, snakesladders, JigsawPuzzle, Differences]),
        new(SoreType.Nas, [BallUnderBox, Truck, IceCream, HiddenObject]),
        new(SoreType.Hamd, [snakesladders, JigsawPuzzle, Shadow, SquarePuzzle]),
        new(SoreType.Nasr, [MatchPair, Album, Puzzle, Differences]),
        new(SoreType.Falaq, [HiddenObject, IceCream, BallUnderBox, Truck]),
        new(SoreType.Fil, [SquarePuzzle, snakesladders, Shadow, JigsawPuzzle]),
        new(SoreType.Masad, [Differences, MatchPair, Album, Puzzle]),
        new(SoreType.Kageroon, [BallUnderBox, IceCream, Shadow, Truck]),
        new(SoreType.Qadr, [NewRunning, HiddenObject, JigsawPuzzle, TrapSun, BallUnderBox, Tizbin, BlockPuzzle]),
        new(SoreType.Quraysh, [Hole, SquarePuzzle, Maze, IceCream, Slingshot, snakesladders, CarDriving]),
        new(SoreType.Sharh, [Mine, Album, FlyingBird, Differences, FruitSlicer, Puzzle, Platforms]),
        new(SoreType.Tin, [NewRunning, Tizbin, MatchPair, BlockPuzzle, Maze, BallUnderBox, IceCream]),
        new(SoreType.Maoon1, [Mine, Truck, Platforms, Shadow, CarDriving, HiddenObject, TrapSun]),
        new(SoreType.Maoon2, [Slingshot, Album, FruitSlicer, Puzzle, FlyingBird, snakesladders, Hole]),
        new(SoreType.Hamzah1, [JigsawPuzzle, BallUnderBox, NewRunning, SquarePuzzle, Differences, BlockPuzzle, MatchPair]),
        new(SoreType.Hamzah2, [Maze, IceCream, Platforms, Shadow, Mine, Truck, TrapSun]),
        new(SoreType.Dhoha1, [BlockPuzzle, Hole, HiddenObject, SquarePuzzle, FruitSlicer, MatchPair, FlyingBird]),
        new(SoreType.Dhoha2, [Tizbin, Puzzle, snakesladders, Album, Slingshot, Differences, CarDriving]),
        new(SoreType.Takathor1, [IceCream, Maze, JigsawPuzzle, TrapSun, BallUnderBox, BlockPuzzle, NewRunning]),
        new(SoreType.Takathor2, [Platforms, BallUnderBox, Mine, Truck, FruitSlicer, HiddenObject, CarDriving]),
        new(SoreType.Qarea1, [Slingshot, Shadow, Hole, Puzzle, IceCream, FlyingBird, Tizbin]),
        new(SoreType.Qarea2, [JigsawPuzzle, NewRunning, BlockPuzzle, SquarePuzzle, MatchPair, Differences, Album]),
        new(SoreType.Zelzal1, [Slingshot, snakesladders, TrapSun, IceCream, Maze, BallUnderBox, Mine]),
        new(SoreType.Zelzal2, [FruitSlicer, Truck, Hole, Shadow, Platforms, HiddenObject, FlyingBird]),
        new(SoreType.Adiyat1, [BlockPuzzle, SquarePuzzle, NewRunning, Tizbin, CarDriving, MatchPair, Differences]),
        new(SoreType.Adiyat2, [Maze, JigsawPuzzle, TrapSun, Puzzle, BlockPuzzle, snakesladders, Album]),
        new(SoreType.Shams1, [FruitSlicer, Truck, Slingshot, Shadow, CarDriving, HiddenObject, Hole]),
        new(SoreType.Shams2, [FlyingBird, Tizbin, Platforms, IceCream, BallUnderBox, Mine, Album]),
        new(SoreType.Tareq1, [snakesladders, NewRunning, Differences, Maze, BlockPuzzle, SquarePuzzle, TrapSun]),
        new(SoreType.Tareq2, [Mine, Puzzle, Slingshot, MatchPair, FlyingBird, JigsawPuzzle, FruitSlicer]),
        new(SoreType.Ala1, [Hole, BallUnderBox, CarDriving, Shadow, IceCream, BlockPuzzle, Platforms]),
        new(SoreType.Ala2, [TrapSun, Truck, Tizbin, NewRunning, HiddenObject, JigsawPuzzle, Maze]),
        new(SoreType.Ala3, [FruitSlicer, snakesladders, Slingshot, Puzzle, Hole, Album, Platforms]),
        new(SoreType.Layl1, [Mine, BlockPuzzle, MatchPair, CarDriving, Differences, SquarePuzzle, FlyingBird]),
        new(SoreType.Layl2, [NewRunning, Tizbin, BallUnderBox, IceCream, HiddenObject, BlockPuzzle, Maze]),
        new(SoreType.Layl3, [Slingshot, Truck, Hole, Puzzle, FruitSlicer, Shadow, TrapSun]),
        new(SoreType.Alaq1, [FlyingBird, JigsawPuzzle, CarDriving, Album, Mine, snakesladders, Platforms]),
        new(SoreType.Alaq2, [TrapSun, Tizbin, Maze, SquarePuzzle, BlockPuzzle, Differences, MatchPair]),
        new(SoreType.Bayenah1, [Slingshot, Shadow, FruitSlicer, IceCream, NewRunning, BallUnderBox, Platforms]),
        new(SoreType.Bayenah2, [CarDriving, Differences, Hole, SquarePuzzle, Mine, Puzzle, FlyingBird]),
        new(SoreType.Bayenah3, [snakesladders, JigsawPuzzle, Album, Truck, MatchPair, BlockPuzzle, HiddenObject]),
        new(SoreType.Balad1, [Platforms, IceCream, BlockPuzzle, Mine, BallUnderBox, NewRunning, Album]),
        new(SoreType.Balad2, [FlyingBird, SquarePuzzle, CarDriving, snakesladders, Hole, MatchPair, Slingshot]),
        new(SoreType.Balad3, [Puzzle, Maze, Tizbin, TrapSun, JigsawPuzzle, FruitSlicer, Differences]),
        new(SoreType.Fajr1, [HiddenObject, Truck, Shadow, BlockPuzzle, IceCream, BallUnderBox, NewRunning]),
        new(SoreType.Fajr2, [Platforms, Differences, FruitSlicer, Album, FlyingBird, SquarePuzzle, Hole]),
        new(SoreType.Fajr3, [Mine, Tizbin, Puzzle, CarDriving, JigsawPuzzle, Slingshot, snakesladders]),
        new(SoreType.Fajr4, [MatchPair, Maze, BlockPuzzle, Shadow, TrapSun, HiddenObject, NewRunning]),
        new(SoreType.Fajr5, [FlyingBird, IceCream, Truck, BallUnderBox, CarDriving, Tizbin, FruitSlicer]),
        new(SoreType.Qashiya1, [Slingshot, MatchPair, Mine, SquarePuzzle, Platforms, Album, Hole]),
        new(SoreType.Qashiya2, [TrapSun, snakesladders, Puzzle, Maze, BlockPuzzle, NewRunning, JigsawPuzzle]),
        new(SoreType.Qashiya3, [Shadow, BlockPuzzle, Tizbin, Truck, Differences, Slingshot, HiddenObject]),
        new(SoreType.Borooj1, [CarDriving, BallUnderBox, Mine, IceCream, Hole, Differences, FlyingBird]),
        new(SoreType.Borooj2, [Maze, Puzzle, TrapSun, MatchPair, Platforms, SquarePuzzle, FruitSlicer]),
        new(SoreType.Borooj3, [Slingshot, JigsawPuzzle, snakesladders, Album, NewRunning, BlockPuzzle, Tizbin]),
        new(SoreType.Borooj4, [Platforms, Shadow, CarDriving, HiddenObject, Mine, Truck, Hole]),
        new(SoreType.Ensheqaq1, [TrapSun, IceCream, Maze, Differences, FlyingBird, BallUnderBox, FruitSlicer]),
        new(SoreType.Ensheqaq2, [MatchPair, NewRunning, Tizbin, BlockPuzzle, SquarePuzzle, Album, Mine]),
        new(SoreType.Ensheqaq3, [BlockPuzzle, Hole, JigsawPuzzle, FruitSlicer, Puzzle, FlyingBird, snakesladders]),
        new(SoreType.Ensheqaq4, [Platforms, HiddenObject, Slingshot, Shadow, TrapSun, Truck, CarDriving]),
        new(SoreType.Enfetar1, [NewRunning, IceCream, SquarePuzzle, Tizbin, BallUnderBox, Maze, BlockPuzzle]),
        new(SoreType.Enfetar2, [Mine, MatchPair, FruitSlicer, snakesladders, FlyingBird, Differences, Hole]),
        new(SoreType.Enfetar3, [Platforms, Album, CarDriving, Puzzle, Maze, JigsawPuzzle, Slingshot]),
        new(SoreType.Motafefin1, [BallUnderBox, IceCream, TrapSun, HiddenObject, Truck, NewRunning, Shadow]),
        new(SoreType.Motafefin2, [IceCream, Tizbin, Platforms, BallUnderBox, MergeFruits, snakesladders, FlyingBird]),
        new(SoreType.Motafefin3, [CarDriving, MatchPair, Hole, MergeFruits, Puzzle, FruitSlicer, JigsawPuzzle]),
        new(SoreType.Motafefin4, [Album, Maze, MergeFruits, Differences, Slingshot, SquarePuzzle, Mine]),
        new(SoreType.Motafefin5, [TrapSun, Tizbin, NewRunning, Shadow, MergeFruits, Truck, HiddenObject]),
        new(SoreType.Motafefin6, [MergeFruits, FruitSlicer, BallUnderBox, IceCream, Mine, Differences, Hole]),
        new(SoreType.Takvir1, [CarDriving, Puzzle, FlyingBird, MergeFruits, Slingshot, Album, SquarePuzzle]),
        new(SoreType.Takvir2, [MatchPair, MergeFruits, Maze, snakesladders, Platforms, JigsawPuzzle, NewRunning]),
        new(SoreType.Takvir3, [Shadow, Truck, HiddenObject, TrapSun, MergeFruits, CarDriving, Tizbin]),
        new(SoreType.Abas1, [Hole, MatchPair, FlyingBird, Puzzle, Album, MergeFruits, Slingshot]),
        new(SoreType.Abas2, [Differences, Mine, MergeFruits, Platforms, snakesladders, JigsawPuzzle, FruitSlicer]),
        new(SoreType.Abas3, [TrapSun, SquarePuzzle, Tizbin, Maze, HiddenObject, Truck, MergeFruits]),
        new(SoreType.Abas4, [Hole, Shadow, MatchPair, MergeFruits, Platforms, Puzzle, NewRunning]),
        new(SoreType.Nazeat1, [CarDriving, Album, FlyingBird, snakesladders, MergeFruits, FruitSlicer, JigsawPuzzle]),
        new(SoreType.Nazeat2, [Slingshot, Shadow, MergeFruits, SquarePuzzle, Maze, Differences, Mine]),
        new(SoreType.Nazeat3, [HiddenObject, Mine, Differences, MergeFruits, Tizbin, Truck, TrapSun]),
        new(SoreType.Nazeat4, [NewRunning, MergeFruits, MatchPair, Platforms, SquarePuzzle, FlyingBird, snakesladders]),
        new(SoreType.Nazeat5, [JigsawPuzzle, Album, FruitSlicer, Puzzle, Slingshot, MergeFruits, Hole]),
        new(SoreType.Naba1, [CarDriving, Truck, TrapSun, Shadow, Maze, MergeFruits, HiddenObject]),
        new(SoreType.Naba2, [JigsawPuzzle, Slingshot, Tizbin, MatchPair, Platforms, Differences, MergeFruits]),
        new(SoreType.Naba3, [Album, FlyingBird, MergeFruits, CarDriving, SquarePuzzle, Hole, Puzzle]),
        new(SoreType.Naba4, [MergeFruits, Shadow, Mine, HiddenObject, TrapSun, snakesladders, FruitSlicer]),
        new(SoreType.Naba5, [BallUnderBox, Tizbin, Truck, NewRunning, IceCream, Maze, MergeFruits]),
    ];
}
