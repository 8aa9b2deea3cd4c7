using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Playtest.Bots;

/// <summary>Tiles are carried just as the picture puzzle's pieces are.</summary>
public sealed class SquarePuzzleBot : PuzzleBot
{
    public override MiniGameNameEnum Game => MiniGameNameEnum.SquarePuzzle;
}
