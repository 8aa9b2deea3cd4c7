using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;

/// <summary>Runs the race on a board of its part: asks how many children play, then gives the turns and shows each throw.</summary>
public sealed class SnakesLaddersController : SceneObject
{
    private const float StepSeconds = 0.3f;

    // The robots' turns run at about a third of the child's pace: with three of them a child alone waited three turns for
    // each of their own, and a round took minutes. The child's own throw and walk keep the pace that can be followed.
    private const float RobotPace = 0.35f;

    private static readonly (Tone Tone, string Animal)[] TokenLooks =
    [
        (Palette.Accent, "rabbit-face"), (Palette.Calm, "panda-face"), (Palette.Action, "lion-face"), (Palette.Violet, "frog-face"),
    ];

    private readonly MainGameController _game;
    private readonly CellData _board;
    private readonly BoardView _view;
    private readonly List<Token> _tokens;
    private readonly PlayerCountPanel _panel;

    public SnakesLaddersController(MainGameController game)
    {
        _game = game;
        _board = BoardGenerator.Generate(new Random(game.SurahId));
        // As high as the ayah leaves room for, so that four tokens sharing the first cell or the goal are all whole in view.
        _view = Add(new BoardView(_board) { Position = new Vector2(-7.7f, -3.9f) });
        Dice = Add(new Dice(game.Sound) { Position = new Vector2(4.6f, -1.2f) });
        _tokens = [.. TokenLooks.Select(look => Add(new Token(look.Tone, look.Animal) { Order = 5 }))];
        _panel = Add(new PlayerCountPanel(_tokens, game.Sound) { Y = -1, Order = 20 });
    }

    public Dice Dice { get; }

    public SnakesLaddersRules? Rules { get; private set; }

    /// <summary>Whether the die waits for a child's tap.</summary>
    public bool IsChildTurn => Rules is { IsWon: false } rules && !rules.Current.IsRobot && Dice.CanRoll;

    protected override void Start()
    {
        _game.HoldStart();
        for (var i = 0; i < _tokens.Count; i++)
        {
            _tokens[i].Home = _tokens[i].Position = _view.CellPosition(SnakesLaddersRules.StartIndex);
        }

        NudgeShared();
        Run(Play);
    }

    private async Task Play()
    {
        await Wait.Until(() => _panel.Chosen is not null);
        var humans = _panel.Chosen!.Value;
        Log.Debug($"player count = {humans}");
        _game.ReleaseStart();
        await _panel.ScaleTo(0, 0.25f, Ease.InBack);
        _panel.Destroy();
        Rules = new SnakesLaddersRules(_board, _tokens.Count, humans);
        _tokens.Skip(humans).ToList().ForEach(token => token.ShowRobot());
        var progress = 0;
        var first = true;
        while (Rules.ChangePlayer())
        {
            ShowProgress(ref progress);
            var token = _tokens[Rules.CurrentPlayerIndex];
            _tokens.ForEach(other => other.Order = other == token ? 6 : 5);
            Dice.StartTurn(token);
            token.Bob();
            if (first)
            {
                first = false;
                _game.Guide.Demand();
            }

            int result;
            var pace = Rules.Current.IsRobot ? RobotPace : 1;
            if (Rules.Current.IsRobot)
            {
                await Wait.Seconds(0.4f * pace);
                result = await Dice.Roll(Rules.RobotThrow(), pace);
            }
            else
            {
                await Dice.WaitForTap();
                result = await Dice.Roll(DiceThrow.Chance, pace);
                _game.Guide.Demand();
            }

            await token.StandStill(0.2f * pace);
            await Show(token, Rules.Throw(result), pace);
            NudgeShared();
        }

        ShowProgress(ref progress);
        _game.WinGame();
        var winner = Rules.WinnerIndex ?? Rules.Players.ToList().FindIndex(player => !player.IsRobot);
        Add(new WinnerBanner(_tokens[winner], Rules.Players[winner].IsRobot));
    }

    private void ShowProgress(ref int progress)
    {
        if (Rules!.MaxCellIndexPassedByPlayer > progress)
        {
            progress = Rules.MaxCellIndexPassedByPlayer;
            _game.AyahBarChange(Rules.Progress);
        }
    }

    /// <summary>Shows a throw, its walk and its ride; a pace below 1 shortens every step and wait of it.</summary>
    private async Task Show(Token token, Move move, float pace)
    {
        if (move.Result == 6)
        {
            Dice.Add(Sparkles.Burst(1.5f));
            _game.Sound.PlaySfx("correct");
        }

        await Wait.Seconds(0.3f * pace);
        if (move.IsLost)
        {
            token.ShakeHead();
            await Wait.Seconds(0.8f * pace);
            return;
        }

        for (var cell = move.From + 1; cell <= move.Walked; cell++)
        {
            _game.Sound.PlaySfx("apear");
            token.Home = _view.CellPosition(cell);
            _ = token.JumpTo(token.Home, 0.25f, 0.2f * pace);
            await Wait.Seconds(StepSeconds * pace);
        }

        if (move.Ride is { } ride)
        {
            await Ride(token, ride, pace);
        }

        if (move.Finished)
        {
            Add(Sparkles.Burst(2.5f)).Position = _view.CellPosition(_board.Goal);
            _game.Sound.PlaySfx("cheer");
            token.Cheer();
            await Wait.Seconds(0.5f * pace);
        }
    }

    private async Task Ride(Token token, Ride ride, float pace)
    {
        if (ride.Type == CellType.Snake)
        {
            _game.Sound.PlaySfx("eat");
            _ = token.Shake(new Vector2(0.12f, 0.12f), 0.6f * pace);
        }
        else
        {
            _game.Sound.PlaySfx("correct");
            _ = token.MoveYTo(token.Y + 0.3f, 0.1f * pace).Yoyo(6);
        }

        await Wait.Seconds(0.6f * pace);
        token.KillTweens();
        var path = ride.Path;
        var step = Math.Min(0.12f, 1.2f / path.Length) * pace;
        foreach (var point in path)
        {
            var world = _view.WorldPosition + point;
            if (ride.Type == CellType.Snake)
            {
                _ = token.MoveTo(world, step, Ease.Linear);
            }
            else
            {
                _ = token.JumpTo(world, 0.15f, step);
            }

            await Wait.Seconds(step);
        }

        token.Home = _view.CellPosition(ride.To);
        await token.MoveTo(token.Home, 0.1f);
        await Wait.Seconds(0.3f * pace);
    }

    /// <summary>Moves tokens that share a cell a little apart, each to its own side, so that every one can be seen.</summary>
    private void NudgeShared()
    {
        for (var i = 0; i < _tokens.Count; i++)
        {
            var shares = _tokens.Exists(other => other != _tokens[i] && Vector2.DistanceSquared(other.Home, _tokens[i].Home) < 1e-6f);
            var place = Token.PlaceOn(_tokens[i].Home, i, shares);
            if (Vector2.DistanceSquared(place, _tokens[i].Position) > 1e-6f)
            {
                _tokens[i].MoveTo(place, 0.2f);
            }
        }
    }
}
