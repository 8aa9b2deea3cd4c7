/*
 * Turns a CellData into one flat picture and tells where its cells lie in the scene. The
 * constructor fills a helper object with tiles, then ladders, then snakes, has it composed into a
 * single sprite and adds only that sprite to itself. CellPosition works from the board's own cell
 * positions and not from the picture, so the two must stay aligned.
 */
using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;

/// <summary>Draws a board: its path of soft tiles, the goal's star, wooden ladders and smiling snakes along their rides' curves.</summary>
public sealed class BoardView : SceneObject
{
    private const float TileScale = 0.94f;
    private const float RailApart = 0.26f;
    private const float RungsApart = 0.34f;

    private static readonly Color Wood = Color.Hex(0xC98A4B);
    private static readonly Color DarkWood = Color.Hex(0x8E5A2B);

    private static readonly Tone[] SnakeTones = [Palette.Go, Palette.Violet, Palette.Calm, Palette.Accent];

    private readonly SceneObject _art = new();

    public BoardView(CellData board)
    {
        Board = board;
        for (var i = 0; i < board.Cells.Length; i++)
        {
            _art.Add(Tile(board, i));
        }

        foreach (var ride in board.Rides.Where(ride => ride.Type == CellType.Ladder))
        {
            Ladder(ride);
        }

        // The tones go round by the snake's number, so up to four snakes each get their own entry.
        var snakes = board.Rides.Where(ride => ride.Type == CellType.Snake).ToList();
        for (var i = 0; i < snakes.Count; i++)
        {
            Snake(snakes[i], SnakeTones[i % SnakeTones.Length]);
        }

        // Drawn once into one picture: a few hundred strokes each frame would cost more than the rest of the scene.
        var (low, high) = (board.Cells.Select(cell => cell.Position).Aggregate(Vector2.Min), board.Cells.Select(cell => cell.Position).Aggregate(Vector2.Max));
        // Half a cell more on each side takes in the outer tiles, with 0.2 beyond that as margin:
        // on a 6 by 5 board with cells of 1.4, the centres span 7 by 5.6 and the picture is 8.8 by
        // 7.4.
        var (middle, size) = ((low + high) / 2, high - low + new Vector2(board.CellSize + 0.4f));
        // The art is shifted so that the board's middle lies at its origin, and the sprite is then
        // placed at that middle, which keeps each drawn tile at its cell's position.
        _art.Position = -middle;
        Add(new SpriteRenderer { Sprite = Sprites.Compose(size * Stage.PixelsPerUnit, _art), Position = middle, Width = size.X });
    }

    public CellData Board { get; }

    public static Sprite Head(Tone tone) => Sprites.Art("snakes-ladders/snake-head", (Color.Hex(0x3DBB4E), tone.Bottom), (Color.Hex(0x7BE06B), tone.Top));

    /// <summary>The cell's centre in the scene's units.</summary>
    public Vector2 CellPosition(int index) => WorldPosition + Board.Cells[index].Position;

    private static SpriteRenderer Tile(CellData board, int index)
    {
        var isGoal = index == board.Goal;
        // Integer division gives the row, so a row shares one tone. Even cells are paler; as rows
        // have six cells and turn back, cell 0 lies under cell 11 and the shades form a
        // chequerboard.
        var tone = Palette.Rainbow[index / BoardGenerator.Columns % Palette.Rainbow.Count];
        var tile = new SpriteRenderer
        {
            Sprite = Sprites.Art(isGoal ? "snakes-ladders/goal" : "snakes-ladders/cell"),
            Width = board.CellSize * TileScale,
            Position = board.Cells[index].Position,
            Color = isGoal ? Color.White : Color.Lerp(tone.Top, Color.White, index % 2 == 0 ? 0.55f : 0.3f),
        };
        if (index == 0)
        {
            tile.Add(new SpriteRenderer { Sprite = Sprites.Prop("sparkles"), Width = 0.5f, Position = new Vector2(-0.4f, 0.4f), Order = 1 });
        }

        return tile;
    }

    private void Ladder(Ride ride)
    {
        var heading = ride.Heading(0.5f);
        // A quarter turn of the heading points across the ladder, from its middle line to one
        // rail.
        var side = new Vector2(-heading.Y, heading.X) * RailApart;
        var (start, end) = (ride.Start - (heading * 0.2f), ride.End + (heading * 0.2f));
        var length = Vector2.Distance(start, end);
        // Rungs stop 0.1 short of the end: a length of 2 gets five, at 0.34 to 1.7.
        for (var along = RungsApart; along < length - 0.1f; along += RungsApart)
        {
            var middle = start + (heading * along);
            _art.Add(Line([middle - side, middle + side], 0.1f, Wood, order: 1));
        }

        foreach (var rail in new[] { -side, side })
        {
            _art.Add(Line([start + rail, end + rail], 0.16f, DarkWood, order: 2));
            _art.Add(Line([start + rail, end + rail], 0.08f, Wood, order: 2));
        }
    }

    private void Snake(Ride ride, Tone tone)
    {
        var outline = ride.Outline;
        var body = outline.Skip(2).ToList();
        // Three strokes share one Order, so they are added from wide to narrow; the other way
        // round, the widest would cover the rest.
        _art.Add(Line(body, 0.44f, tone.Lip, order: 3));
        _art.Add(Line(body, 0.36f, tone.Bottom, order: 3));
        _art.Add(Line(body, 0.14f, tone.Top, order: 3));

        // Spots along the back, and a tail that thins to a point.
        for (var i = 6; i < body.Count - 6; i += 5)
        {
            _art.Add(new SpriteRenderer { Sprite = KitSprites.Disc, Width = 0.16f, Position = body[i], Color = Color.Lerp(tone.Top, Color.White, 0.6f), Order = 3 });
        }

        _art.Add(Line(outline.TakeLast(3).ToList(), 0.2f, tone.Bottom, order: 3));

        // The head looks at the child, upright, whichever way the body winds.
        _art.Add(new SpriteRenderer { Sprite = Head(tone), Width = 0.95f, Position = ride.Start + new Vector2(0, 0.08f), Order = 4 });
    }

    private static LineRenderer Line(List<Vector2> points, float width, Color color, int order)
    {
        var line = new LineRenderer { Width = width, Color = color, Order = order };
        line.Points.AddRange(points);
        return line;
    }
}
