using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.Puzzle.BlockPuzzle;

/// <summary>An offered piece: it is carried over the board, casts its shadow where it would land, and drops there or goes back.</summary>
public sealed class PieceBehaviour : SceneObject, IDraggable
{
    public const float InitialScale = 0.75f;

    /// <summary>How far beyond its blocks a small finger still takes it, in cells.</summary>
    private const float Reach = 0.6f;

    /// <summary>Where the piece hangs above the finger while it is carried, in cells, so that the finger does not hide it.</summary>
    private const float Lift = 1;

    private readonly MainGameController _game;
    private readonly Board _board;
    private readonly List<(BoardCell Cell, SpriteRenderer View, SpriteRenderer Shadow)> _blocks = [];
    private Vector2 _touchOffsetFromCenter;

    public PieceBehaviour(MainGameController game, Board board, BlockShape shape, BlockColour colour, Vector2 initialPosition)
    {
        (_game, _board, Shape, Colour, InitialPosition, Position) = (game, board, shape, colour, initialPosition, initialPosition);
        var centre = shape.Centre;
        foreach (var cell in shape.Filled)
        {
            var place = (new Vector2(cell.Column, cell.Row) - centre) * Board.CellSize;
            var view = Add(new SpriteRenderer { Sprite = BlockArt.Block(colour), Size = new Vector2(Board.CellSize), Position = place, Order = 5 });
            var shadow = Add(new SpriteRenderer
            {
                Sprite = BlockArt.Block(colour),
                Size = new Vector2(Board.CellSize),
                Color = Color.White.WithAlpha(0.6f),
                Order = 4,
                Active = false,
            });
            _blocks.Add((cell, view, shadow));
        }

        var half = new Vector2(shape.MaxColumn - shape.MinColumn + 1, shape.MaxRow - shape.MinRow + 1) * Board.CellSize / 2;
        HitArea = Rect.FromEdges(-half.X - Reach, -half.Y - Reach, half.X + Reach, half.Y + Reach);
        Scale = Vector2.Zero;
    }

    /// <summary>Raised with the points that the piece's blocks and the lines they finish earn.</summary>
    public event Action<PieceBehaviour, int>? Placed;

    public BlockShape Shape { get; }

    public BlockColour Colour { get; }

    public Vector2 InitialPosition { get; }

    /// <summary>Whether the last fit test found room for it; one that has none shows grey and can still be carried.</summary>
    public bool CanPlaceOnBoard { get; private set; } = true;

    public bool CanMove { get; set; } = true;

    public bool IsDragging { get; private set; }

    public float DragThreshold => 0;

    /// <summary>Where the finger should be for the piece's grid cell (0, 0) to land on a board cell.</summary>
    public Vector2 GripFor(BoardCell origin) =>
        _board.CellWorldPosition(origin) + (Shape.Centre * Board.CellSize) - new Vector2(0, Lift * Board.CellSize);

    /// <summary>The board cells under its blocks, or none when one would be off the board or on a block.</summary>
    public List<BoardCell>? GetCellIndexOnBoard()
    {
        var cells = new List<BoardCell>();
        foreach (var (_, view, shadow) in _blocks)
        {
            var cell = _board.CellAt(view.WorldPosition);
            if (!BlockBoard.IsOnBoard(cell) || _board.Grid.IsFilled(cell))
            {
                return null;
            }

            cells.Add(cell);
            shadow.WorldPosition = _board.CellWorldPosition(cell);
        }

        return cells;
    }

    /// <summary>Tests the whole board for room, and turns grey or back to its colour when the answer changes.</summary>
    public bool CheckPlacementPossibility()
    {
        var fits = _board.Grid.FitsAnywhere(Shape);
        if (fits != CanPlaceOnBoard)
        {
            CanPlaceOnBoard = fits;
            foreach (var (_, view, _) in _blocks)
            {
                view.Sprite = fits ? BlockArt.Block(Colour) : BlockArt.Grey;
            }

            if (!fits)
            {
                Log.Debug("can not be placed on the board!!!");
            }
        }

        return fits;
    }

    public void OnDragStart()
    {
        if (!CanMove || !_game.IsPlaying)
        {
            return;
        }

        IsDragging = true;
        this.KillTweens();
        _touchOffsetFromCenter = _game.Pointer.World - WorldPosition - new Vector2(0, Lift * Board.CellSize);
        (Order, Scale) = (20, new Vector2(InitialScale));
        this.ScaleTo(1, 0.2f, Ease.OutSine);
        foreach (var (_, view, _) in _blocks)
        {
            view.Scale = Vector2.One;
            view.ScaleTo(0.92f, 0.2f, Ease.InOutSine);
        }

        _game.Sound.PlaySfx("sound_click");
    }

    public void OnDrag()
    {
        if (!IsDragging || !CanMove)
        {
            return;
        }

        WorldPosition = _game.Camera.View.Clamp(_game.Pointer.World) - _touchOffsetFromCenter;
        var cells = GetCellIndexOnBoard();
        ShowHideShadowPiece(cells is not null);
        _board.UpdateCellsTemp(cells, Colour);
    }

    public void OnDragEnd()
    {
        if (!IsDragging)
        {
            return;
        }

        IsDragging = false;
        var cells = CanMove ? GetCellIndexOnBoard() : null;
        ShowHideShadowPiece(false);
        _board.UpdateCellsTemp(null, Colour);
        if (cells is null)
        {
            MoveToInitialPosition();
            return;
        }

        _game.Sound.PlaySfx("apear");
        Placed?.Invoke(this, _board.UpdateCells(cells, Colour));
    }

    public void MoveToInitialPosition()
    {
        this.ScaleTo(InitialScale, 0.2f, Ease.OutSine);
        this.MoveTo(InitialPosition, 0.3f).Then(() => Order = 0);
        foreach (var (_, view, _) in _blocks)
        {
            view.ScaleTo(1, 0.2f, Ease.InOutSine);
        }

        _game.Sound.PlaySfx("WrongChoice");
    }

    public void ShowHideShadowPiece(bool shown)
    {
        foreach (var (_, _, shadow) in _blocks)
        {
            shadow.Active = shown;
        }
    }

    protected override void Start() => this.ScaleTo(InitialScale, 0.5f, Ease.OutSine);
}
