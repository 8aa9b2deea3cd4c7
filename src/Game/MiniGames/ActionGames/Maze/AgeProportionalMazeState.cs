using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>How many enemies of the slow and of the fast kind a maze may have: none, half or all.</summary>
public sealed class AgeProportionalMazeState : AgeProportionalBase
{
    public int MaxEnemy1 { get; private set; } = Maze.MaxEnemy1;

    public int MaxEnemy2 { get; private set; } = Maze.MaxEnemy2;

    protected override void EasyMode() => (MaxEnemy1, MaxEnemy2) = (0, 0);

    protected override void NormalMode() => (MaxEnemy1, MaxEnemy2) = (Maze.MaxEnemy1 / 2, Maze.MaxEnemy2 / 2);
}
