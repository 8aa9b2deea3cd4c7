namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>Counts the points of sliced fruit, the fruit that fell and the bombs that were cut; the game is lost once.</summary>
public sealed class SliceTally
{
    public const int MissAllowance = 5;
    public const int BombAllowance = 3;

    /// <summary>Two fruits cut at most this far apart make a double.</summary>
    public const float ComboSeconds = 0.3f;

    private float _lastSliced = float.NegativeInfinity;

    public int Misses { get; private set; }

    public int Bombs { get; private set; }

    public bool IsLost { get; private set; }

    public int MissHearts => Math.Max(0, MissAllowance - Misses);

    public int BombHearts => Math.Max(0, BombAllowance - Bombs);

    /// <summary>The points for a fruit cut at a time: two for a double, which the shower of fruit never gives.</summary>
    public int PointsFor(float now, bool isInShower)
    {
        var isCombo = !isInShower && now - _lastSliced <= ComboSeconds;
        _lastSliced = now;
        return isCombo ? 2 : 1;
    }

    /// <summary>Counts a fallen fruit, and answers true on the one that loses the game.</summary>
    public bool Miss() => Lose(++Misses >= MissAllowance);

    /// <inheritdoc cref="Miss"/>
    public bool Bomb() => Lose(++Bombs >= BombAllowance);

    private bool Lose(bool isOut)
    {
        var loses = isOut && !IsLost;
        IsLost |= isOut;
        return loses;
    }
}
