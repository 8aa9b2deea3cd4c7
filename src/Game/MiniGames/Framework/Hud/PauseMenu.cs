using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.MiniGames.Framework.Panels;

namespace AyahExpress.Game.MiniGames.Framework.Hud;

/// <summary>
/// The pause button and its panel. They lie above the ending too, whose recitation and quiz have no other way out, and above a
/// question that the game asks, which keeps the pause as its way out: the question hides while the panel shows and comes back
/// with play, just as it was.
/// </summary>
public sealed class PauseMenu : Canvas
{
    private readonly RoundButton _button;
    private readonly List<(SceneObject Question, float Alpha)> _hidden = [];

    public PauseMenu(MainGameController game)
    {
        Order = 30;
        // It lies where reading starts, as the menus' way back does, and the hearts and badges of the games lie across from it.
        _button = Add(new ReadingStart()).Add(RoundButton.Corner(Icon.Pause, game.PauseGame));
        var panel = Add(new PausePanel(game) { Active = false });
        game.OnPauseStateChanged += paused =>
        {
            panel.Active = paused;
            HideQuestions(game.Scene, paused);
        };
    }

    /// <summary>Cleared when a last panel comes, which has its own ways out.</summary>
    public bool IsOffered
    {
        get => _button.Active;
        set => _button.Active = value;
    }

    // Only seen through: switched off, a question would lose its entrance and its answer halfway.
    private void HideQuestions(SceneObject scene, bool hide)
    {
        if (hide)
        {
            _hidden.AddRange(scene.FindAll<IQuestionPanel>().OfType<SceneObject>().Where(question => question.Alpha > 0).Select(question => (question, question.Alpha)));
            _hidden.ForEach(hidden => hidden.Question.Alpha = 0);
        }
        else
        {
            _hidden.ForEach(hidden => hidden.Question.Alpha = hidden.Alpha);
            _hidden.Clear();
        }
    }
}
