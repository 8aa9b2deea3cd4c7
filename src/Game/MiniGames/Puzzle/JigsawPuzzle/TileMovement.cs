using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.Puzzle.JigsawPuzzle;

/// <summary>A cut tile on the board, in picture pixels with its lower left at its position. It snaps into its place and stays there.</summary>
public sealed class TileMovement : SceneObject, IDraggable
{
    /// <summary>How near its place, in picture pixels, a tile must be let go to snap in.</summary>
    public const float SnapDistance = 20;

    private const float CarriedScale = 1.06f;

    private readonly MainGameController _game;
    private readonly SpriteRenderer _view;
    private Vector2 _offset;
    private bool _isCarried;

    public TileMovement(MainGameController game, Tile tile, Sprite cut)
    {
        (_game, Tile, Name) = (game, tile, $"TileGameObe_{tile.XIndex}_{tile.YIndex}");
        var middle = new Vector2(Tile.CutSize / 2f);
        _view = Add(new SpriteRenderer { Sprite = cut, Size = new Vector2(Tile.CutSize), Position = middle });
        HitArea = new Rect(middle, new Vector2(Tile.TileSize + Tile.Padding));
        Position = tile.CorrectPosition;
    }

    public Tile Tile { get; }

    public required BoardGen Board { get; init; }

    /// <summary>Raised when it has been let go near enough to its place, and lies in it.</summary>
    public event Action<TileMovement>? OnTileInPlace;

    /// <summary>False until it is placed; a placed tile no longer answers the pointer.</summary>
    public bool IsLoose => HitArea is not null;

    public float DragThreshold => 0;

    /// <summary>Where it belongs, in the board's picture pixels.</summary>
    public Vector2 GetCorrectPosition() => Tile.CorrectPosition;

    /// <summary>The middle of its picture, in the world: where a hand takes hold of it.</summary>
    public Vector2 WorldMiddle => ToWorld(new Vector2(Tile.CutSize / 2f));

    public void OnDragStart()
    {
        // A press before the tiles have landed, or over the pause menu, takes nothing up, even once they may move.
        _isCarried = CanMove && !Pointer.IsOverUi;
        if (!_isCarried)
        {
            return;
        }

        _offset = Position - Parent!.FromStage(Pointer.Position);
        Board.Sorting.BringToTop(this);
        _view.ScaleTo(CarriedScale, 0.12f);
        _game.Sound.PlaySfx("pick_up");
    }

    public void OnDrag()
    {
        if (_isCarried && CanMove)
        {
            // Kept in view, so that a tile flung at the edge can always be picked up again.
            var view = _game.Camera.View.Grown(-0.3f);
            var middle = view.Clamp(Parent!.ToWorld(Parent.FromStage(Pointer.Position) + _offset + new Vector2(Tile.CutSize / 2f)));
            Position = Parent.ToLocal(middle) - new Vector2(Tile.CutSize / 2f);
        }
    }

    public void OnDragEnd()
    {
        _view.ScaleTo(1, 0.12f);
        var wasCarried = _isCarried;
        _isCarried = false;
        if (!wasCarried || !CanMove || Vector2.Distance(Position, GetCorrectPosition()) >= SnapDistance)
        {
            _game.Sound.PlaySfx("plop");
            return;
        }

        (Position, HitArea, Order) = (GetCorrectPosition(), null, 0);
        Board.Sorting.Remove(this);
        _game.Sound.PlaySfx("snap");
        _game.Sound.PlaySfx(SoundBandManager.TrueMoveSound);
        _view.PunchScale(0.08f, 0.3f);
        OnTileInPlace?.Invoke(this);
    }

    private bool CanMove => IsLoose && Board.TileMovementEnabled && _game.IsPlaying;
}
