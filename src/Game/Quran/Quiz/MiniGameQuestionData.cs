namespace AyahExpress.Game.Quran.Quiz;

/// <summary>One question: which of the choices is the hidden ayah that follows the shown one?</summary>
public sealed record MiniGameQuestionData(AyahClip FirstQuestion, AyahClip HiddenQuestion, IReadOnlyList<AyahClip> Choices)
{
    public string PlacementHiddenQuestion => new('.', HiddenQuestion.Text.Length);
}
