namespace AyahExpress.Game.Progress.Games;

/// <summary>The mini games. A member's name is its scene's name and is stored with the child's stars, so it must never change.</summary>
public enum MiniGameNameEnum
{
    BallUnderBox = 0,
    CarDriving = 1,
    Album = 2,
    Differences = 3,
    FruitSlicer = 4,
    HiddenObject = 5,
    IceCream = 6,
    JigsawPuzzle = 7,
    MatchPair = 8,
    Maze = 9,
    MergeFruits = 10,
    Platforms = 11,
    Puzzle = 12,
    NewRunning = 13,
    Shadow = 14,
    snakesladders = 15,
    SquarePuzzle = 16,
    BlockPuzzle = 17,
    Tizbin = 18,
    Truck = 19,
    Hole = 20,
    Slingshot = 21,
    TrapSun = 22,
    FlyingBird = 23,
    Mine = 24,
}
