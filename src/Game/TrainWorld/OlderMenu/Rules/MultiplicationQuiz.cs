using System.Globalization;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Rules;

/// <summary>The parent's question before coins are spent: two numbers from 1 to 9 to multiply.</summary>
public sealed class MultiplicationQuiz
{
    public MultiplicationQuiz(int first, int second) => (First, Second) = (first, second);

    public int First { get; }

    public int Second { get; }

    public string Question => FormattableString.Invariant($"{First} x {Second} =");

    public static MultiplicationQuiz Draw() => new(Rng.Range(1, 10), Rng.Range(1, 10));

    /// <summary>Only the product's own digits count: no spaces, no leading zeros.</summary>
    public bool CheckAnswer(string typed) => typed == (First * Second).ToString(CultureInfo.InvariantCulture);
}
