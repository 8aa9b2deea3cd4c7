/*
 * Demonstrates the first walk by dragging a guide hand from the start cell along an open corridor.
 * EnterState must run first, since the readiness and movement checks read the maze and cards it
 * looks up.
 */
using AyahExpress.Game.MiniGames.Framework.Grids;
using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>The hand leads the way out of the first corner, until the animal walks.</summary>
public sealed class GuideMazeState : GuideDemonstrationState
{
    private GuideHand _hand = null!;
    private Maze _maze = null!;
    private CharacterChoose _cards = null!;

    protected override bool IsReady => _cards.IsDestroyed;

    protected override bool HasChildMoved => _maze.Animal.IsWalking;

    public override void EnterState() => (_hand, _maze, _cards) = (MakeGuideHand(), Scene.Find<Maze>()!, Scene.Find<CharacterChoose>()!);

    protected override Task Demonstrate()
    {
        var start = _maze.Grid.StartCell;
        // Takes the farthest cell to the left or below: with two steps open leftwards and four
        // downwards, the hand goes down.
        var end = start.Corridor(WallSide.Left).Concat(start.Corridor(WallSide.Bottom)).MaxBy(start.DistanceTo)!;
        return _hand.ShowDrag(start.Position, end.Position, 1.2f, Ease.InOutSine);
    }
}
