namespace AyahExpress.Game.Quran.Quiz;

/// <summary>Makes the quiz's questions from the ayahs of a surah part.</summary>
public static class QuestionMakerService
{
    private const int MostQuestions = 3;
    private const int MostWrongChoices = 2;

    /// <summary>Hides up to three ayahs, never the first, in random order.</summary>
    public static IReadOnlyList<MiniGameQuestionData> MakeQuestions(IReadOnlyList<AyahClip> ayahs, Random random)
    {
        var hidden = Enumerable.Range(1, ayahs.Count - 1).ToArray();
        random.Shuffle(hidden);
        return [.. hidden.Take(MostQuestions).Select(index => MakeQuestion(ayahs, index, random))];
    }

    private static MiniGameQuestionData MakeQuestion(IReadOnlyList<AyahClip> ayahs, int hiddenIndex, Random random)
    {
        // Some surahs repeat an ayah, and no two choices may read the same.
        var answer = ayahs[hiddenIndex];
        var choices = ayahs.Prepend(answer).DistinctBy(ayah => ayah.Text).Take(1 + MostWrongChoices).ToArray();
        random.Shuffle(choices);
        return new MiniGameQuestionData(ayahs[hiddenIndex - 1], answer, choices);
    }
}
