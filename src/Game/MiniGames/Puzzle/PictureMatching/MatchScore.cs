namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>
/// The match's rules. Two players each score on their own card; one player may pick on either card, and loses a heart for a wrong
/// pick on the main card, or on the own card while it has points to lose. The right picks of both win at <see cref="EndScore"/>.
/// </summary>
public sealed class MatchScore
{
    public const int Hearts = 3;

    /// <summary>The right picks that win a match whose stored number was never chosen.</summary>
    public const int DefaultEndScore = 10;

    /// <param name="isTwoPlayer">Whether two people play, one at each card, rather than one with hearts.</param>
    /// <param name="endScore">The stored number of right picks that win; below 1 it cannot be won, so the default stands.</param>
    public MatchScore(bool isTwoPlayer, int endScore) =>
        (IsTwoPlayer, EndScore) = (isTwoPlayer, endScore < 1 ? DefaultEndScore : endScore);

    public bool IsTwoPlayer { get; }

    public int EndScore { get; }

    public int MyScore { get; private set; }

    /// <summary>The second player's score, which may fall below 0.</summary>
    public int OppScore { get; private set; }

    /// <summary>The right picks of both players.</summary>
    public int TotalScore { get; private set; }

    /// <summary>The right picks that count for the ayah bar and the win.</summary>
    public int AyahFlag { get; private set; }

    public int Heart { get; private set; } = Hearts;

    public bool IsWon => AyahFlag >= EndScore;

    public bool IsLost => !IsTwoPlayer && Heart <= 0;

    public bool IsOver => IsWon || IsLost;

    /// <summary>How far the ayah bar is filled.</summary>
    public float AyahFraction => (float)AyahFlag / EndScore;

    /// <summary>How far the scoring player's background is filled: the right picks of both.</summary>
    public float ScoreFill => Math.Min(1, (float)TotalScore / EndScore);

    /// <summary>Judges a pick; once the match is over, picks count no more.</summary>
    public MatchPick Pick(MatchSide side, bool isRight)
    {
        if (IsOver)
        {
            return MatchPick.Ignored;
        }

        return isRight ? Right(side) : Wrong(side);
    }

    private MatchPick Right(MatchSide side)
    {
        (AyahFlag, TotalScore) = (AyahFlag + 1, TotalScore + 1);
        var scorer = IsTwoPlayer ? side : MatchSide.My;
        if (scorer == MatchSide.My)
        {
            MyScore++;
        }
        else
        {
            OppScore++;
        }

        return new(true, true, scorer, false);
    }

    private MatchPick Wrong(MatchSide side)
    {
        if (side == MatchSide.New && IsTwoPlayer)
        {
            OppScore--;
            return new(true, false, MatchSide.New, false);
        }

        // A player without points loses nothing on the own card, and the label keeps what it showed.
        if (--MyScore < 0 && side == MatchSide.My)
        {
            return new(true, false, null, false);
        }

        if (IsTwoPlayer)
        {
            return new(true, false, MatchSide.My, false);
        }

        Heart--;
        return new(true, false, MatchSide.My, true);
    }
}
