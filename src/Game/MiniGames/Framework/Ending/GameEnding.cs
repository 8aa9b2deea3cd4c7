using AyahExpress.Game.MiniGames.Framework.Medals;
using AyahExpress.Game.MiniGames.Framework.Panels;
using AyahExpress.Game.Quran.Quiz;

namespace AyahExpress.Game.MiniGames.Framework.Ending;

/// <summary>Everything that follows a game: its panels and quiz, the order in which they come, and the storing of the stars.</summary>
public sealed class GameEnding : Canvas
{
    private readonly MainGameController _game;
    private readonly WinNarrationController _narration;
    private readonly WinPanelController _winPanel;
    private readonly GameOverController _gameOver;

    public GameEnding(MainGameController game)
    {
        _game = game;
        Order = 20;
        _narration = AddBehaviour(new WinNarrationController(game.MiniGame, game.SoreDatabase.SoreType));
        var panels = new WinPanelManager();
        var tick = Add(panels.Register(WinPanelType.Tick, new TickPanelController()));
        var balloons = Add(new BallonSpowner { Active = false });
        var quiz = Add(new MinigameQuestionManager());
        Add(panels.Register(WinPanelType.StarPanel, new StarPanelController(game, Completion)));
        _gameOver = Add(new GameOverController(game) { Active = false });

        // The quiz comes before the star panel, or the stars shown would not be the stars stored.
        IEndEvent[] finish = [new MinigameQuestionEvent(quiz), new StarPanelEvent(panels, WinPanelType.StarPanel)];
        _winPanel = AddBehaviour(new WinPanelController
        {
            EndEvents =
            [
                new(EndEventsListType.Typical, IsFinisher: true, [new NarrationEvent(_narration, balloons), .. finish]),
                new(EndEventsListType.LosableRecord, IsFinisher: true, [new PlayerQuranDeactivator(panels, WinPanelType.Tick), .. finish]),
                new(
                    EndEventsListType.WinnableRecord,
                    IsFinisher: false,
                    [new StarPanelEvent(panels, WinPanelType.Tick), new WaitingForGameOver(game)]),
            ],
        });

        game.OnPauseStateChanged += paused => tick.Alpha = paused ? 0 : 1;
        quiz.GotGlance += () => game.Stars.Question.CountGlance(quiz.QuestionCount);
        _winPanel.OnCompleted += Completion.CompleteWinPanel;
        Completion.OnCompleted += StoreStars;
    }

    public MinigameCompletionController Completion { get; } = new();

    public bool HasNarration => _narration.IsExistNarration;

    /// <summary>Runs the end events that fit the game as it stands. A record game begins twice: at its target and at its loss.</summary>
    public void Begin() =>
        _winPanel.SetupWinPanel(WinPanelController.ChooseList(_game.Definition.IsRecord, _game.IsGameOver, HasNarration));

    public void ShowGameOver() => _gameOver.Active = true;

    private void StoreStars() =>
        UserMedalController.Instance.IncrementSuraStarCount(_game.Stars.GetStarRate(), _game.SoreDatabase.SoreType, _game.MiniGame);
}
