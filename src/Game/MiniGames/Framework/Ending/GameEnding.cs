using AyahExpress.Game.MiniGames.Framework.Panels;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran.Quiz;

namespace AyahExpress.Game.MiniGames.Framework.Ending;

/// <summary>Everything that follows a game: its panels and quiz, the order in which they come, and the storing of the stars.</summary>
public sealed class GameEnding : Canvas
{
    private readonly MainGameController _game;
    private readonly WinNarrationController _narration;
    private readonly WinPanelController _winPanel;
    private readonly MiniGameQuestionManager _quiz;
    private readonly GameOverController _gameOver;

    public GameEnding(MainGameController game)
    {
        _game = game;
        Order = 20;
        _narration = AddBehaviour(new WinNarrationController(game.Definition, game.SurahContent.Part, game.Sound));
        var panels = new WinPanelManager();
        Add(panels.Register(WinPanelType.Tick, new TickPanelController(game)));
        var balloons = Add(new BalloonSpawner { Sound = game.Sound, Active = false });
        _quiz = Add(new MiniGameQuestionManager(game.Sound, game.Profiles));
        var stars = Add(panels.Register(WinPanelType.StarPanel, new StarPanelController(game, Completion)));

        // The balloons and the star panel are hidden until the game ends, and making their pictures then would cost frames of
        // the end: some 500 KB of garbage as the balloons come.
        Add(new Preloader(BalloonSpawner.Looks));
        Add(((StarPanelView)stars.Panel).NewPreloader());
        _gameOver = Add(game.Definition.GameOver?.Invoke(game) ?? new GameOverController(game));
        _gameOver.Active = false;

        // The quiz comes before the star panel, or the stars shown would not be the stars stored. A game that earns its stars by
        // time has already stored them, so no answer can change them.
        IEndEvent[] finish = game.Definition.RatesByTime
            ? [new StarPanelEvent(panels, WinPanelType.StarPanel)]
            : [new MiniGameQuestionEvent(_quiz), new StarPanelEvent(panels, WinPanelType.StarPanel)];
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

        _quiz.GotGlance += () => game.Stars.Question.Forfeit(1, _quiz.QuestionCount);
        _quiz.StarRate = skipped => game.Stars.GetStarRateForfeiting(skipped, _quiz.QuestionCount);
        _winPanel.OnCompleted += Completion.CompleteWinPanel;
        Completion.OnCompleted += StoreStars;
    }

    public MiniGameCompletionController Completion { get; } = new();

    public bool HasNarration => _narration.IsExistNarration;

    /// <summary>Runs the end events that fit the game as it stands. A record game begins twice: at its target and at its loss.</summary>
    public void Begin() =>
        _winPanel.SetupWinPanel(WinPanelController.ChooseList(_game.Definition.IsRecord, _game.IsGameOver, HasNarration));

    /// <summary>Stores the stars of a won game that is left early. Its open questions count as peeks, so leaving never pays.</summary>
    public void CutShort()
    {
        _game.Stars.Question.Forfeit(_quiz.HiddenAnswerCount, _quiz.QuestionCount);
        StoreStars();
    }

    /// <summary>Stores at the win the stars that the quiz cannot take away, so that a crash during the ending loses nothing won.</summary>
    public void Win()
    {
        UserMedalController.Instance.KeepBestStars(_game.Stars.GetCertainStarRate(), _game.SurahContent.Part, _game.MiniGame);
        Completion.CompleteWin();
    }

    public void ShowGameOver() => _gameOver.Active = true;

    private void StoreStars() =>
        UserMedalController.Instance.KeepBestStars(_game.Stars.GetStarRate(), _game.SurahContent.Part, _game.MiniGame);
}
