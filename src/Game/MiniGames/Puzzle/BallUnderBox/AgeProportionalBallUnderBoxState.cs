using AyahExpress.Game.MiniGames.Framework.Guidance;

namespace AyahExpress.Game.MiniGames.Puzzle.BallUnderBox;

/// <summary>Slows the swaps down for a younger child, and keeps the youngest to three boxes.</summary>
public sealed class AgeProportionalBallUnderBoxState : AgeProportionalBase
{
    public ShufflePace Pace { get; private set; } = new(SlowDuration: 0.4f, FastDuration: 0.2f, WaitBetweenMoves: 0.25f);

    /// <summary>The number of boxes, or null to leave it to the surah part.</summary>
    public int? BoxesCount { get; private set; }

    protected override void EasyMode()
    {
        Pace = new ShufflePace(SlowDuration: 0.7f, FastDuration: 0.5f, WaitBetweenMoves: 1.5f);
        BoxesCount = 3;
    }

    protected override void NormalMode() => Pace = new ShufflePace(SlowDuration: 0.55f, FastDuration: 0.35f, WaitBetweenMoves: 1);
}
