namespace AyahExpress.Game.Core.Gate;

/// <summary>
/// The two numbers of a question, its answer and the digits of the seven buttons, the answer's first. Each answer digit has a
/// button, and the five others show digits that are neither in the answer nor on one another, so that two taps at random pass
/// one time in forty-two.
/// </summary>
public sealed record GateQuestion(int First, int Second, string Answer, IReadOnlyList<int> Digits)
{
    public const int ButtonCount = 7;

    private static readonly int[] Seconds = [3, 4, 5];

    /// <summary>
    /// Draws a question whose answer has two different digits ("five, then five" is not asked), since two buttons of one digit
    /// would let random taps through twice as often.
    /// </summary>
    public static GateQuestion Draw(IParentValidation validation, Random random)
    {
        var first = random.Next(4, 6);
        int[] seconds = [.. Seconds.Where(second => validation.Execute(first, second) is var answer && answer[0] != answer[1])];
        var second = seconds[random.Next(seconds.Length)];
        var answer = validation.Execute(first, second);
        int[] answerDigits = [answer[0] - '0', answer[1] - '0'];
        var others = Enumerable.Range(1, 9).Except(answerDigits).ToArray();
        random.Shuffle(others);
        return new GateQuestion(first, second, answer, [.. answerDigits, .. others.Take(ButtonCount - answerDigits.Length)]);
    }
}
