/*
 * Shows a BlockBoard and plays its changes. Grid holds the truth and changes at once, while the
 * pictures follow: they may show a preview, a shattering line or the grey of a lost game that Grid
 * knows nothing of. While a piece hovers, UpdateCellsTemp paints the lines it would finish; when
 * it lands, UpdateCells changes Grid, repaints and starts one Vanish routine per cleared line.
 * Paint brings a picture back in step with Grid, except for empty cells that are still shattering.
 */
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.Puzzle.BlockPuzzle;

/// <summary>The board on screen: one picture per cell, the preview of a clear while a piece hovers, and the shattering of lines.</summary>
public sealed class Board : SceneObject
{
    public const float CellSize = 0.86f;

    private const float VanishStep = 0.075f;
    private const float FadeSeconds = 0.2f;

    private readonly SpriteRenderer[,] _objectsGrid = new SpriteRenderer[BlockBoard.Size, BlockBoard.Size];
    /// <summary>
    /// Cells whose shattering has not ended. Vanish adds them and Shatter takes each out again.
    /// </summary>
    private readonly HashSet<BoardCell> _vanishing = [];
    private readonly SoundManager _sound;
    /// <summary>
    /// The cells last previewed, or null when no piece hovers. This is the caller's own list, so it
    /// must not be changed afterwards, or the comparison in UpdateCellsTemp would go wrong.
    /// </summary>
    private List<BoardCell>? _currentCellsToFill;

    public Board(SoundManager sound)
    {
        _sound = sound;
        Add(new SpriteRenderer { Sprite = Sprites.Art("block-puzzle/board"), Size = new Vector2((BlockBoard.Size * CellSize) + 0.5f), Order = 2 });
        for (var row = 0; row < BlockBoard.Size; row++)
        {
            for (var column = 0; column < BlockBoard.Size; column++)
            {
                _objectsGrid[row, column] = Add(new SpriteRenderer
                {
                    Sprite = BlockArt.EmptyCell,
                    Size = new Vector2(CellSize),
                    Position = CellPosition(new BoardCell(row, column)),
                    Order = 3,
                });
            }
        }
    }

    public BlockBoard Grid { get; } = new();

    /// <summary>Whether a clear is being previewed.</summary>
    public bool SomeCellChangedTemporarily { get; private set; }

    /// <summary>What the cell shows at the moment.</summary>
    public Sprite? PictureAt(BoardCell cell) => _objectsGrid[cell.Row, cell.Column].Sprite;

    /// <summary>
    /// Cells are laid out around the board's middle, row 0 at the bottom: cell (0, 0) lies at -3.5
    /// × 0.86 = -3.01 on both axes.
    /// </summary>
    public static Vector2 CellPosition(BoardCell cell) =>
        (new Vector2(cell.Column, cell.Row) - new Vector2((BlockBoard.Size - 1) / 2f)) * CellSize;

    /// <summary>The cell under a point of the world; halves go to the even cell.</summary>
    public BoardCell CellAt(Vector2 world)
    {
        // Undoes CellPosition. A point beside the board gives a row or column such as -1 or 8, so
        // check IsOnBoard before using the cell with Grid.
        var place = (ToLocal(world) / CellSize) + new Vector2((BlockBoard.Size - 1) / 2f);
        return new BoardCell((int)MathF.Round(place.Y, MidpointRounding.ToEven), (int)MathF.Round(place.X, MidpointRounding.ToEven));
    }

    public Vector2 CellWorldPosition(BoardCell cell) => ToWorld(CellPosition(cell));

    /// <summary>Previews, in the piece's colour, the lines that the piece would finish where it hovers; none puts the board back.</summary>
    public void UpdateCellsTemp(List<BoardCell>? cells, BlockColour colour)
    {
        if (cells is null)
        {
            _currentCellsToFill = null;
            if (SomeCellChangedTemporarily)
            {
                ShowOriginalCellColor();
            }

            return;
        }

        // A hovering piece calls this again and again; nothing is repainted while its cells are
        // all among those already previewed.
        if (_currentCellsToFill is { } shown && cells.All(shown.Contains))
        {
            return;
        }

        _currentCellsToFill = cells;
        // The old preview has to go first, as the new one paints only the cells of its own lines.
        ShowOriginalCellColor();
        var lines = Grid.LinesWith(cells);
        if (lines.Count > 0)
        {
            Log.Debug("some cells can be vanished");
            SomeCellChangedTemporarily = true;
            foreach (var cell in lines.Cells)
            {
                _objectsGrid[cell.Row, cell.Column].Sprite = BlockArt.Block(colour);
            }
        }
    }

    /// <summary>Places a piece's blocks and clears what they complete; answers the points earned.</summary>
    public int UpdateCells(List<BoardCell> cells, BlockColour colour)
    {
        _currentCellsToFill = null;
        var placement = Grid.Place(cells, colour);
        ShowOriginalCellColor();
        foreach (var cell in cells)
        {
            _objectsGrid[cell.Row, cell.Column].PunchScale(0.15f, 0.25f);
        }

        // Lines shatter side by side, and the points are returned without waiting for them. Place
        // lists a crossing cell only with its row, so no cell shatters twice for one placement.
        foreach (var line in placement.Vanishing)
        {
            Run(() => Vanish(line, colour));
        }

        if (placement.Vanishing.Count > 0)
        {
            _sound.PlaySfx("Glass_Broken_2");
        }

        return placement.Points;
    }

    /// <summary>Greys the blocks column by column, from the left.</summary>
    public void GameOver() => Run(async () =>
    {
        // One column every 0.2 seconds, so the last turns grey after about 1.4. Only pictures
        // change, and any full repaint would bring the colours back; the controller therefore
        // locks the pieces first.
        for (var column = 0; column < BlockBoard.Size; column++)
        {
            for (var row = 0; row < BlockBoard.Size; row++)
            {
                if (Grid.IsFilled(new BoardCell(row, column)))
                {
                    _objectsGrid[row, column].Sprite = BlockArt.Grey;
                    _ = _objectsGrid[row, column].PunchScale(0.1f, 0.35f);
                }
            }

            await Wait.Seconds(0.2f);
        }
    });

    private void ShowOriginalCellColor()
    {
        SomeCellChangedTemporarily = false;
        for (var row = 0; row < BlockBoard.Size; row++)
        {
            for (var column = 0; column < BlockBoard.Size; column++)
            {
                Paint(new BoardCell(row, column));
            }
        }
    }

    // The cell shows what it holds now: a block placed while the line still shattered stays.
    private void Paint(BoardCell cell)
    {
        if (!_vanishing.Contains(cell) || Grid.IsFilled(cell))
        {
            _objectsGrid[cell.Row, cell.Column].Sprite = Grid[cell] is { } colour ? BlockArt.Block(colour) : BlockArt.EmptyCell;
        }
    }

    private async Task Vanish(IReadOnlyList<BoardCell> line, BlockColour colour)
    {
        // The whole line is marked before the first wait, so that a repaint in the meantime also
        // passes over the cells whose turn is still to come.
        foreach (var cell in line)
        {
            _vanishing.Add(cell);
        }

        var fading = new List<Task>();
        foreach (var cell in line)
        {
            // Not awaited here, so the fades overlap: the eighth cell starts after 7 × 0.075 =
            // 0.525 seconds and needs another 0.4.
            fading.Add(Shatter(cell, colour));
            await Wait.Seconds(VanishStep);
        }

        await Task.WhenAll(fading);
    }

    private async Task Shatter(BoardCell cell, BlockColour colour)
    {
        var view = _objectsGrid[cell.Row, cell.Column];
        Add(new Particles
        {
            Sprites = [BlockArt.Shard(colour)],
            OneShot = 6,
            Position = view.Position,
            Speed = (1.5f, 3.2f),
            Size = (0.18f, 0.32f),
            Spin = (-300, 300),
            Gravity = new Vector2(0, -9),
            EndScale = 0.4f,
            Order = 8,
        });
        var sparkle = Add(Sparkles.Burst(0.8f));
        sparkle.Position = view.Position;
        await view.FadeTo(0.5f, FadeSeconds);
        await view.FadeTo(1, FadeSeconds);
        // The mark must go before the repaint, since Paint skips an empty cell that is still
        // marked.
        _vanishing.Remove(cell);
        Paint(cell);
    }
}
