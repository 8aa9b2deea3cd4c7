/*
 * Tests the jigsaw at three levels: the cutting of tiles and the pictures as plain data, the
 * layout as arithmetic, and the running board through a Driver. Pixel checks paint a picture, show
 * it through a PictureProbe and read colours back. Board tests go through PressPlay, which returns
 * once the tiles may be moved, and then use Drop to place a tile at a chosen distance from its
 * home. Positions on the board are those of a tile's lower left corner, margin included, so half
 * of CutSize is added wherever the middle is meant.
 */
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Guidance;
using AyahExpress.Game.MiniGames.Puzzle.JigsawPuzzle;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;
using SkiaSharp;

namespace AyahExpress.Game.Tests.MiniGames.Puzzle;

using static Tile;

public sealed class JigsawPuzzleTests
{
    [Fact]
    public void The_tab_runs_from_corner_to_corner_and_stays_inside_the_margin()
    {
        // The curve has 1001 points along an edge 100 long, and swings to both sides of the
        // straight line, about 14 one way and 9 the other.
        Assert.Equal(1001, BezCurve.Count);
        Assert.Equal(Vector2.Zero, BezCurve[0]);
        Assert.Equal(100, BezCurve[^1].X, 0.01f);
        Assert.Equal(-14.03f, BezCurve.Min(point => point.Y), 0.05f);
        Assert.Equal(9.17f, BezCurve.Max(point => point.Y), 0.05f);
    }

    [Fact]
    public void A_single_tile_shows_its_body_inside_a_clear_outline()
    {
        var tiles = TileGrid.Cut(1, 1, new Random(1));
        var filled = tiles[0, 0].Filled;
        for (var x = 0; x < CutSize; x++)
        {
            for (var y = 0; y < CutSize; y++)
            {
                // A tile without neighbours is a plain square: texels 21 to 119 are filled on both
                // axes, 99 a side, and everything around them stays clear.
                Assert.Equal(x is >= 21 and <= 119 && y is >= 21 and <= 119, filled[x, y]);
            }
        }
    }

    [Fact]
    public void A_thousand_seeded_jigsaws_fit_together_and_show_something_in_every_tile()
    {
        using var driver = new Driver();
        using var probe = new PictureProbe(driver, 1);
        foreach (var seed in Enumerable.Range(0, 1000))
        {
            var jigsaw = JigsawPicture.Make(seed);
            Assert.InRange(jigsaw.TileCount, 6, 36);
            Assert.Equal(jigsaw.Size, new Vector2(jigsaw.Columns, jigsaw.Rows) * TileSize);
            // The picture and the cut both come from the same seed, so the seed in a failure
            // message is enough to repeat the case.
            var tiles = TileGrid.Cut(jigsaw.Columns, jigsaw.Rows, new Random(seed));
            for (var i = 0; i < jigsaw.Columns; i++)
            {
                for (var j = 0; j < jigsaw.Rows; j++)
                {
                    var tile = tiles[i, j];
                    Assert.Equal(new Vector2(i, j) * TileSize, tile.CorrectPosition);
                    // Comparing two truths checks both directions: the left side is flat in the
                    // first column and in no other. The next line does the same for the top, where
                    // the last row is the upper one because j grows upwards.
                    Assert.Equal(i == 0, tile.GetCurveType(Direction.LEFT) == PosNegType.NONE);
                    Assert.Equal(j == jigsaw.Rows - 1, tile.GetCurveType(Direction.UP) == PosNegType.NONE);
                    if (i > 0)
                    {
                        // The two sides that meet at a seam must be of different types, or the
                        // tiles would not fit into each other.
                        Assert.NotEqual(tile.GetCurveType(Direction.LEFT), tiles[i - 1, j].GetCurveType(Direction.RIGHT));
                    }

                    // Neighbours cover the picture between them: each body texel belongs to exactly one tile.
                    Assert.True(tile.Filled[Padding + TileSize / 2, Padding + TileSize / 2]);
                }
            }

            Assert.True(Covered(tiles, jigsaw), $"The tiles of jigsaw {seed} leave holes or overlap.");
            // A tile of one flat colour has a spread of 0, so the limit of 30 demands visible
            // detail in each tile.
            Assert.All(Spreads(probe, jigsaw), spread => Assert.True(spread > 30, $"A tile of jigsaw {seed} is nearly bare: {spread}"));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(30)]
    public void The_backdrop_reaches_both_edges_of_a_picture_of_any_width(int seed)
    {
        using var driver = new Driver();
        using var probe = new PictureProbe(driver, 1);
        var picture = JigsawPicture.Make(seed).Picture.Paint();
        probe.Show((picture, Vector2.Zero));
        // Samples lie 6 pixels inside the left and right edges, at nine heights. For a picture 400
        // high these run from -180 to 180 in steps of 45. A white sample counts as bare.
        var (x, rows) = (picture.Size.X / 2 - 6, Enumerable.Range(-4, 9).Select(step => step * (picture.Size.Y / 2 - 20) / 4));
        Assert.All(rows, y => Assert.All(new[] { -x, x }, side =>
            Assert.NotEqual(SKColors.White, probe.At(new Vector2(side, y)))));
    }

    /// <summary>
    /// From 40 on the index is the number less 40, as 45 gives 5 and 87 gives 47. Smaller numbers
    /// are held at 0 instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(12, 0)]
    [InlineData(39, 0)]
    [InlineData(40, 0)]
    [InlineData(45, 5)]
    [InlineData(87, 47)]
    public void Parts_before_the_fortieth_share_the_first_picture(int surahId, int index) =>
        Assert.Equal(index, JigsawPicture.IndexFor(surahId));

    [Fact]
    public void The_view_shows_both_strips_so_every_shuffled_tile_can_be_reached()
    {
        foreach (var (columns, rows) in new[] { (3, 2), (4, 3), (5, 3), (6, 4) })
        {
            var layout = new JigsawLayout(columns, rows);
            var (scale, origin) = (layout.ScaleIn(MainGameController.PlayArea), layout.OriginIn(MainGameController.PlayArea));
            // A region bounds the corners of tiles, so a tile at its Max reaches a further CutSize
            // up and to the right. That far corner has to be in view too.
            foreach (var corner in layout.Regions.SelectMany(region => new[] { region.Min, region.Max + new Vector2(CutSize) }))
            {
                var world = origin + corner * scale;
                // The area is grown by a hair so that rounding cannot push out a corner lying
                // exactly on its edge.
                Assert.True(MainGameController.PlayArea.Grown(0.001f).Contains(world), $"{columns}×{rows}: {world} is out of view");
            }

            Assert.True(TileSize * scale * Stage.PixelsPerUnit >= 72, $"{columns}×{rows} tiles are too small to take");
        }

        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.JigsawPuzzle, 82));
        var board = PressPlay(driver);
        // Tiles in a strip may cover one another, so only the one with the highest Order has to be
        // within reach at once.
        Assert.All(board.Tiles, tile => Assert.True(Pointer.CanReach(tile) || tile.Order < board.Tiles.Max(other => other.Order)));
        Assert.All(board.Tiles, tile => Assert.True(Camera.Main.View.Contains(tile.WorldMiddle)));
        // A negative X means the left strip, between -300 and -250. Any other tile must lie at
        // least one tile's width beyond the right edge of the picture.
        Assert.All(board.Tiles, tile => Assert.True(
            tile.Position.X < 0 ? tile.Position.X is >= -300 and <= -250 : tile.Position.X >= (board.Jigsaw.Columns + 1) * TileSize));
    }

    [Fact]
    public void Only_the_first_press_of_play_counts_and_the_game_needs_every_tile()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.JigsawPuzzle, 38));
        var board = driver.WaitFor<BoardGen>();
        // The button is fetched before the shuffle, since afterwards it is gone and could no
        // longer be found to check.
        var play = driver.WaitFor<PlayButton>(Pointer.CanReach);
        var fractions = new List<float>();
        board.ShuffleTiles();
        driver.Wait(0.2f);
        // The second call comes while the tiles are still on their way and must not upset the
        // shuffle under way.
        board.ShuffleTiles();
        driver.WaitUntil(() => board.TileMovementEnabled);
        Assert.True(play.IsDestroyed);

        var game = driver.WaitFor<MainGameController>();
        foreach (var index in Enumerable.Range(0, board.Tiles.Count))
        {
            Assert.False(game.IsCompleted);
            // The topmost loose tile is taken each time, because one further down could be covered
            // at the point of grabbing. Dropped 5 from home, it is near enough to snap.
            Drop(driver, board, board.Tiles.Where(tile => tile.IsLoose).MaxBy(tile => tile.Order)!, new Vector2(5, 0));
            Assert.Equal(index + 1, board.TotalTilesInCorrectPosition);
        }

        Assert.True(game.IsCompleted);
        // A tile that has come home leaves the draw order, so a finished board has no entries
        // left.
        Assert.Empty(board.Sorting.Entries);
    }

    /// <summary>
    /// The limit itself is outside: 19.9 from home snaps and exactly 20 does not.
    /// </summary>
    [Theory]
    [InlineData(19.9f, true)]
    [InlineData(20f, false)]
    public void A_tile_snaps_only_near_its_place_and_then_stays(float distance, bool snaps)
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.JigsawPuzzle, 38));
        var board = PressPlay(driver);
        var tile = board.Tiles.MaxBy(tile => tile.Order)!;
        Drop(driver, board, tile, new Vector2(distance, 0));

        Assert.Equal(snaps, !tile.IsLoose);
        Assert.Equal(snaps ? 1 : 0, board.TotalTilesInCorrectPosition);
        if (snaps)
        {
            // A tile in place must not follow the pointer, even when dragged 300 away.
            Drop(driver, board, tile, new Vector2(300, 0));
            Assert.Equal(tile.GetCorrectPosition(), tile.Position);
        }
    }

    [Fact]
    public void Tiles_ignore_the_pointer_until_they_have_landed()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.JigsawPuzzle, 38));
        var board = driver.WaitFor<BoardGen>();
        driver.WaitFor<PlayButton>(Pointer.CanReach);
        board.ShuffleTiles();
        driver.Wait(0.5f);
        var tile = board.Tiles.MaxBy(tile => tile.Order)!;
        var start = tile.Position;
        // The drag ends exactly on the tile's home, so it would snap if tiles already listened to
        // the pointer.
        driver.Drag(tile.ToStage(new Vector2(CutSize / 2f)), board.ToStage(tile.GetCorrectPosition() + new Vector2(CutSize / 2f)));
        Assert.False(board.TileMovementEnabled);
        Assert.True(tile.IsLoose);
        Assert.Equal(0, board.TotalTilesInCorrectPosition);
    }

    [Fact]
    public void A_new_board_clears_the_tiles_of_an_abandoned_one_from_the_draw_order()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.JigsawPuzzle, 38));
        var abandoned = PressPlay(driver);
        Assert.NotEmpty(abandoned.Sorting.Entries);
        // Unlike 38, the number 42 lies past the fortieth, so the restarted game gets a picture of
        // its own.
        Prefs.SetInt(PrefsKey.SurahId, 42);
        driver.WaitFor<MainGameController>().RestartGame();
        var board = PressPlay(driver, next: true);

        // The entries must be the new board's tiles alone, and their orders must run from 1
        // without gaps. A leftover from the abandoned board would break one or the other.
        Assert.Equal(board.Tiles.OrderBy(tile => tile.Order), board.Sorting.Entries);
        Assert.Equal(Enumerable.Range(1, board.Tiles.Count), board.Tiles.Select(tile => tile.Order).Order());
        Drop(driver, board, board.Tiles.MaxBy(tile => tile.Order)!, Vector2.Zero);
        Assert.Equal(1, board.TotalTilesInCorrectPosition);
    }

    [Fact]
    public void The_hand_drags_a_loose_tile_home_after_ten_idle_seconds_and_the_win_is_counted()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.JigsawPuzzle, 38));
        var board = PressPlay(driver);
        var hand = driver.WaitFor<GuideHand>();
        // The hand must still be hidden after nine seconds and show within the next four, which
        // brackets the ten idle seconds.
        driver.Wait(9);
        Assert.Equal(0, hand.Alpha);
        driver.WaitUntil(() => hand.Alpha > 0.5f, seconds: 4);
        // The hand may choose any loose tile, so it is enough that it reaches the middle of the
        // home of one of them.
        driver.WaitUntil(() => board.Tiles.Any(tile => tile.IsLoose && Vector2.Distance(board.ToWorld(tile.GetCorrectPosition() + new Vector2(CutSize / 2f)), hand.Position) < 0.05f), seconds: 5);

        var player = new GamePlayer(driver);
        player.PlayUntil(() => player.Game.IsCompleted);
        driver.Wait(2.1f);
        Assert.Equal((1, 1), (Prefs.GetInt("PuzzleScore"), Prefs.GetInt("SoorehScore38")));
    }

    /// <summary>
    /// 3725 seconds are 3600 + 2 × 60 + 5, which fills all three fields.
    /// </summary>
    [Theory]
    [InlineData(0, "00 : 00 : 00")]
    [InlineData(65, "00 : 01 : 05")]
    [InlineData(3725, "01 : 02 : 05")]
    public void The_clock_shows_hours_minutes_and_seconds(double seconds, string text) =>
        Assert.Equal(text, JigsawMenu.FormatTime(seconds));

    /// <summary>
    /// With next set, a board that has tiles and was already shuffled is passed over, because after
    /// a restart the abandoned one may still be found. Returning only once movement is enabled lets
    /// callers drag at once.
    /// </summary>
    private static BoardGen PressPlay(Driver driver, bool next = false)
    {
        var board = next ? driver.WaitFor<BoardGen>(found => found.Tiles.Count == 0 || !found.HasShuffled) : driver.WaitFor<BoardGen>();
        driver.Tap(driver.WaitFor<PlayButton>(button => Pointer.CanReach(button) && !button.IsDestroyed));
        driver.WaitUntil(() => board.TileMovementEnabled);
        return board;
    }

    /// <summary>
    /// Both ends of the drag are shifted by half a cut tile, so the tile is held by its middle and
    /// lands exactly offset away from its home.
    /// </summary>
    private static void Drop(Driver driver, BoardGen board, TileMovement tile, Vector2 offset)
    {
        var grab = tile.ToStage(new Vector2(CutSize / 2f));
        var aim = board.ToStage(tile.GetCorrectPosition() + offset + new Vector2(CutSize / 2f));
        driver.Drag(grab, aim);
        driver.Wait(0.1f);
    }

    // Every texel of the picture's body is filled by exactly one tile, apart from the outlines, which are filled by none.
    private static bool Covered(Tile[,] tiles, JigsawPicture jigsaw)
    {
        var counts = new int[jigsaw.Columns * TileSize, jigsaw.Rows * TileSize];
        foreach (var tile in tiles)
        {
            for (var x = 0; x < CutSize; x++)
            {
                for (var y = 0; y < CutSize; y++)
                {
                    // The margin is taken off so that a tab counts on the neighbour's ground it
                    // reaches into. A filled texel outside the picture fails the check at once.
                    var (px, py) = ((int)tile.CorrectPosition.X + x - Padding, (int)tile.CorrectPosition.Y + y - Padding);
                    if (tile.Filled[x, y])
                    {
                        if (px < 0 || py < 0 || px >= counts.GetLength(0) || py >= counts.GetLength(1))
                        {
                            return false;
                        }

                        counts[px, py]++;
                    }
                }
            }
        }

        var over = counts.Cast<int>().Count(count => count > 1);
        var holes = counts.Cast<int>().Count(count => count == 0);
        // Overlaps are never allowed, but the outlines leave gaps, so less than a twentieth may
        // stay empty: of 60,000 texels, fewer than 3,000.
        return over == 0 && holes < counts.Length / 20;
    }

    // How much the colours vary inside each tile's body, drawn at one stage pixel a picture pixel.
    private static List<double> Spreads(PictureProbe probe, JigsawPicture jigsaw)
    {
        var picture = jigsaw.Picture.Paint();
        probe.Show((Sprites.Draw(jigsaw.Size, painter => painter.DrawSprite(picture, new Rect(Vector2.Zero, jigsaw.Size))), Vector2.Zero));
        // The probe shows the picture centred on zero, so its lower left corner lies half its size
        // away.
        var lowerLeft = -jigsaw.Size / 2;
        var spreads = new List<double>();
        for (var i = 0; i < jigsaw.Columns; i++)
        {
            for (var j = 0; j < jigsaw.Rows; j++)
            {
                var pixels = new List<SKColor>();
                // Ten pixels along each side are skipped and every second one is read, which keeps
                // to the body and quarters the work.
                for (var x = 10; x < TileSize - 10; x += 2)
                {
                    for (var y = 10; y < TileSize - 10; y += 2)
                    {
                        pixels.Add(probe.At(lowerLeft + new Vector2(i * TileSize + x, j * TileSize + y)));
                    }
                }

                spreads.Add(Spread(pixels));
            }
        }

        return spreads;
    }

    /// <summary>
    /// Adds up the standard deviations of red, green and blue. If half the pixels have red 0, half
    /// have red 200 and the rest is equal, the mean is 100 and the spread is 100.
    /// </summary>
    private static double Spread(List<SKColor> pixels)
    {
        double Deviation(Func<SKColor, byte> channel)
        {
            var mean = pixels.Average(pixel => channel(pixel));
            return Math.Sqrt(pixels.Average(pixel => Math.Pow(channel(pixel) - mean, 2)));
        }

        return Deviation(pixel => pixel.Red) + Deviation(pixel => pixel.Green) + Deviation(pixel => pixel.Blue);
    }
}
