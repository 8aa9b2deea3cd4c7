/*
 * Joins the board and the holder of the pieces to the framework's score, win and loss. Start sets
 * the share of shapes and the target, then asks for the first pieces; from there PieceHolder's
 * events drive the play through AddScore and LoseGame. GameOver is the shared latch: once set,
 * points and further losses are ignored and the pieces stay locked, even after a pause.
 */
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Records;

namespace AyahExpress.Game.MiniGames.Puzzle.BlockPuzzle;

/// <summary>Runs one game of blocks: it counts the points towards the part's target and ends the play when nothing fits.</summary>
public sealed class BlockPuzzleController : SceneObject
{
    private readonly MainGameController _game;
    private readonly RecordScore _score;

    public BlockPuzzleController(MainGameController game)
    {
        _game = game;
        Board = Add(new Board(game.Sound) { Position = new Vector2(-1.3f, -1.1f) });
        PieceHolder = Add(new PieceHolder(game, Board, Rng.Source) { Position = new Vector2(5.6f, -1.1f) });
        _score = Add(new RecordScore());
        PieceHolder.NothingFits += LoseGame;
        PieceHolder.Scored += AddScore;
    }

    public Board Board { get; }

    public PieceHolder PieceHolder { get; }

    public bool GameOver { get; private set; }

    public bool GameWin { get; private set; }

    public void AddScore(int points)
    {
        if (GameOver)
        {
            return;
        }

        var wonNow = _game.Score.AddScore(points);
        GameWin = _game.Score.IsWin;
        _score.Show((int)_game.Score.Score);
        // The bar moves up to and including the winning placement. Points after that still reach
        // the score on show, but leave the bar alone.
        if (wonNow || !GameWin)
        {
            _game.AyahBarChange(_game.Score.Progress);
        }

        if (wonNow)
        {
            _game.WinGame();
        }
    }

    public void LoseGame()
    {
        if (GameOver)
        {
            return;
        }

        GameOver = true;
        PieceHolder.LockPieces(true);
        Board.GameOver();
        _game.LoseGame();
    }

    // Resuming gives the pieces back only while the play goes on.
    public void PauseStateChanged(bool paused) => PieceHolder.LockPieces(paused || GameOver);

    protected override void Awake()
    {
        _game.OnDeactivatorGame += DeactivatorGame;
        _game.OnPauseStateChanged += PauseStateChanged;
    }

    /// <summary>
    /// The share must be set before the first pieces are asked for. The target runs from just over
    /// 100 to 500; a ratio of 0.5 gives 300.
    /// </summary>
    protected override void Start()
    {
        var ratio = BlockPuzzleTargets.Ratio(_game.SurahId);
        PieceHolder.SetAvailablePiecesPercentage(ratio);
        _game.Score.Setup(BlockPuzzleTargets.Target(_game.SurahId));
        PieceHolder.CreateNewPieces();
    }

    /// <summary>
    /// Ends the play without greying the board or reporting a loss, and the latch also turns a
    /// later LoseGame away.
    /// </summary>
    private void DeactivatorGame()
    {
        PieceHolder.LockPieces(true);
        GameOver = true;
    }
}
