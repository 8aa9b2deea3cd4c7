/*
 * Builds a puzzle board from a level's cuts and plays it through to the win. Awake gives every cut
 * a hollow and a loose piece, and each piece calls OnPiecePlaced when it snaps into its slot. That
 * call moves the ayah bar and demands the guide again; on the last piece it also tallies the win
 * and starts the change to the finished picture.
 */
using AyahExpress.Game.Progress.GameRecords;

namespace AyahExpress.Game.MiniGames.Framework.Puzzles;

/// <summary>Lays a level out around its own position, counts the placed pieces and brings the finished picture to life.</summary>
public sealed class PuzzleManager(MainGameController game, PuzzleLevel level) : SceneObject
{
    private readonly SceneObject _board = new();
    private int _placedPieces;

    /// <summary>The animal that hops for every placed piece.</summary>
    public required SceneObject Onlooker { get; init; }

    /// <summary>The scale of the pieces that wait.</summary>
    public float TrayScale { get; init; } = 1;

    protected override void Awake()
    {
        Add(_board).Add(new SpriteRenderer { Sprite = level.Board });
        foreach (var cut in level.Pieces)
        {
            _board.Add(new SpriteRenderer { Sprite = cut.Hollow, Position = cut.Slot });
        }

        // Each piece hangs from a node at its slot, so the slot is subtracted: a start at (3, -2)
        // in local terms and a slot at (1, 1) give (2, -3).
        foreach (var cut in level.Pieces)
        {
            _board.Add(new SceneObject { Position = cut.Slot }).Add(new PuzzlePiece(game, cut.Face)
            {
                Position = ToLocal(cut.Start) - cut.Slot,
                Rotation = Rng.Range(-5f, 5f),
                RestScale = TrayScale,
                Placed = OnPiecePlaced,
            });
        }
    }

    protected override void Start() => game.Guide.Demand();

    private void OnPiecePlaced()
    {
        _placedPieces++;
        Onlooker.PunchPosition(new Vector2(0, 0.5f), 0.5f, swings: 1);
        // The cast keeps the fraction: one piece of four gives 0.25, not 0.
        game.AyahBarChange((float)_placedPieces / level.Pieces.Count);
        game.Guide.Demand();
        if (_placedPieces == level.Pieces.Count)
        {
            WinTally.Count(game.SurahId, game.Definition.ScoreKeys);
            Run(ShowFinishedPicture);
            game.WinGame();
        }
    }

    private async Task ShowFinishedPicture()
    {
        await this.PunchScale(0.05f, 1, swings: 4);
        var picture = Add(level.Picture.BringToLife());
        picture.Alpha = 0;
        game.Sound.PlaySfx("sparkle");
        Add(Sparkles.Burst(3));
        await picture.FadeTo(1, 1);
        // The board goes only after the fade, so no gap shows while the picture is still
        // see-through.
        _board.Active = false;
    }
}
