using AyahExpress.Game.Quran.Quiz;

namespace AyahExpress.Game.MiniGames.Framework.Ending;

/// <summary>Runs the quiz, however it turns out.</summary>
public sealed class MiniGameQuestionEvent(MiniGameQuestionManager quiz) : IEndEvent
{
    public async Task StartEvent()
    {
        quiz.DisplayPanel(true);
        await Wait.Until(() => quiz.IsCompleted);
    }
}
