using SkiaSharp;

namespace AyahExpress.Engine.Tests.Rendering;

public sealed class RendererTests : HostTest
{
    private static readonly Color Red = Color.Hex(0xFF0000);
    private static readonly Color Green = Color.Hex(0x00FF00);
    private static readonly Color Blue = Color.Hex(0x0000FF);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 2000)]
    [InlineData(900, 300)]
    public void Order_camera_and_masks_decide_what_is_seen_in_any_window(int width, int height)
    {
        Add(new Canvas { Order = -1, Children = { new Box { Anchor = Anchor.Fill, Color = Blue } } });
        var white = Sprites.Compose(new Vector2(72), new Box { Size = new Vector2(72) });
        Add(new Camera { X = 5, Size = 2.5f });
        Add(new SpriteRenderer { Sprite = white, X = 5, Order = 1, Color = Red });
        Add(new SpriteRenderer { Sprite = white, X = 5, Width = 2, Color = Green });
        var half = new Image { Sprite = white, Size = new Vector2(400), FillAmount = 0.5f };
        Add(new Canvas { Children = { new Mask { X = 400, Size = new Vector2(100), Children = { half } } } });

        using var image = Host.Renderer.Snapshot(width, height);
        using var bitmap = SKBitmap.FromImage(image);

        SKColor[] expected = [Red, Green, Blue, Color.White, Blue, Blue];
        Assert.Equal(expected, new[] { 60, 130, 160, 375, 425, 325 }.Select(x =>
        {
            var point = Renderer.StageToWindow(new Vector2(x, 0), new Vector2(width, height));
            return bitmap.GetPixel((int)point.X, (int)point.Y);
        }));
    }

    [Fact]
    public void A_long_list_draws_only_the_rows_at_its_window()
    {
        var rows = Enumerable.Range(0, 100).Select(_ => new CountedRow { Size = new Vector2(100, 50) }).ToArray();
        var list = new ScrollView { Size = new Vector2(100, 130), Content = new Column { Children = { rows } } };
        Add(new Canvas { Children = { list } });

        // Rows 0 and 1 are in the window, 2 reaches into it, and 3 lies within half its height of it, where a shadow may reach.
        Host.Renderer.Snapshot().Dispose();
        Assert.Equal([0, 1, 2, 3], Drawn());

        list.Offset = list.MaxOffset;
        Host.Renderer.Snapshot().Dispose();
        Assert.Equal([96, 97, 98, 99], Drawn());

        int[] Drawn()
        {
            var drawn = rows.Index().Where(row => row.Item.Frames > 0).Select(row => row.Index).ToArray();
            Array.ForEach(rows, row => row.Frames = 0);
            return drawn;
        }
    }

    [Fact]
    public void A_page_that_prepares_its_rows_makes_their_pictures_at_once_and_shows_the_same()
    {
        var made = new Dictionary<bool, int> { [false] = 0, [true] = 0 };
        var lists = new[] { false, true }.Select(prepares => new ScrollView
        {
            X = prepares ? 200 : -200,
            Size = new Vector2(100, 130),
            PreparesEveryRow = prepares,
            Content = new Column { Children = { Enumerable.Range(0, 20).Select(index => Row(index, prepares)) } },
        }).ToArray();
        Add(new Canvas { Children = { lists } });

        // Both show the rows at their window alike; the one that prepares has made the pictures of all twenty.
        using var first = Pixels();
        Assert.Equal((3, 20), (made[false], made[true]));
        Assert.Equal(Half(first, left: true), Half(first, left: false));

        // Scrolling to the end makes nothing more for it, and a row added out of view is made as it comes.
        Array.ForEach(lists, list => list.Offset = list.MaxOffset);
        using var last = Pixels();
        Assert.Equal((6, 20), (made[false], made[true]));
        Assert.Equal(Half(last, left: true), Half(last, left: false));
        lists[1].Content.Add(Row(20, prepares: true));
        lists[1].Offset = 0;
        Pixels().Dispose();
        Assert.Equal(21, made[true]);

        Widget Row(int index, bool prepares)
        {
            var color = index % 2 == 0 ? Red : Green;
            var picture = Sprites.Draw(new Vector2(100, 50), painter =>
            {
                made[prepares]++;
                painter.Canvas.DrawRect(painter.ToCanvas(new Rect(Vector2.Zero, new Vector2(100, 50))), painter.Fill(color));
            });
            return new Image { Sprite = picture, Size = new Vector2(100, 50) };
        }

        SKBitmap Pixels()
        {
            using var image = Host.Renderer.Snapshot();
            return SKBitmap.FromImage(image);
        }

        static SKColor[] Half(SKBitmap bitmap, bool left)
        {
            var start = left ? bitmap.Width / 2 - 200 - 50 : bitmap.Width / 2 + 200 - 50;
            return [.. Enumerable.Range(0, bitmap.Height).SelectMany(y => Enumerable.Range(start, 100).Select(x => bitmap.GetPixel(x, y)))];
        }
    }

    [Fact]
    public void What_lies_under_a_veil_is_drawn_once_and_looks_as_if_drawn_live()
    {
        var behind = new CountedRow { Size = new Vector2(300) };
        var moving = new Box { Size = new Vector2(50), Color = Red };
        Add(new Canvas { Order = -1, Children = { new Box { Anchor = Anchor.Fill, Color = Blue }, behind, moving } });
        var veil = new Box { Anchor = Anchor.Fill, Color = Color.Hex(0x000000).WithAlpha(0.6f), StillsBehind = true };
        Add(new Canvas { Children = { veil, new Box { Size = new Vector2(100), Color = Green } } });

        veil.StillsBehind = false;
        var live = Pixels();
        veil.StillsBehind = true;
        Assert.Equal(live, Pixels());
        Assert.Equal(live, Pixels());
        Assert.Equal(2, behind.Frames);

        // The scene behind stands still while the veil stays; a change among what lies under it, the window or the language shows.
        moving.X = 200;
        Assert.Equal(live, Pixels());
        Assert.Equal(2, behind.Frames);
        behind.Add(new Box { Size = new Vector2(10) });
        Pixels();
        Assert.Equal(3, behind.Frames);
        Host.Renderer.Snapshot(900, 300).Dispose();
        Assert.Equal(4, behind.Frames);
        Pixels();
        Host.TextLanguage = "fa";
        Pixels();
        Pixels();
        Assert.Equal(6, behind.Frames);

        veil.Active = false;
        Pixels();
        Pixels();
        Assert.Equal(8, behind.Frames);

        byte[] Pixels()
        {
            using var image = Host.Renderer.Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Bytes;
        }
    }

    // A window whose memory is in reach draws its large changes in bands on several cores, as the first frame and the band's drift.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_window_drawn_again_only_where_it_changed_looks_as_if_drawn_whole(bool keepsPixels, bool inBands)
    {
        var (band, hand, badge) = Scenery();
        Action[] changes =
        [
            () => hand.X += 3 / Stage.PixelsPerUnit,
            () => (hand.X, hand.Y) = (hand.X + 0.3f / Stage.PixelsPerUnit, hand.Y - 2.6f / Stage.PixelsPerUnit),
            () => hand.Rotation += 7,
            () => band.X += 0.4f / Stage.PixelsPerUnit,
            () => badge.Alpha = 0.5f,
            () => badge.Color = Green,
            () => badge.Scale = new Vector2(1.3f),
            () => band.Add(new SpriteRenderer { Sprite = hand.Sprite, X = -2 }),
            () => badge.Active = false,
        ];
        using var window = new ShownWindow(Host.Renderer, keepsPixels, inBands);
        window.Show();
        foreach (var change in changes)
        {
            // While the player is at it, everything that moves is drawn where it is now.
            Host.Input.MovePointer(new Vector2(Host.Clock.Frame % 2, 0));
            change();
            Step();
            Assert.True(window.Show());
            AssertLooksWhole(window.Bytes(), inBands);
        }

        // A window that keeps its pixels is sent only what changed: the hand's old and new places, not the screen.
        hand.X += 3 / Stage.PixelsPerUnit;
        Step();
        window.Show();
        if (keepsPixels)
        {
            var sent = Host.Renderer.Changed.Sum(rect => (long)rect.Width * rect.Height);
            Assert.InRange(sent, 1, 1280 * 720 / 20);
        }

        AssertLooksWhole(window.Bytes(), inBands);
        Assert.Equal(inBands && Host.Renderer.BandCount > 1, Host.Renderer.FramesInBands > 0);
    }

    // A band's edge starts the library's tracing of a smoothed edge that crosses it afresh, which may shade the edge's pixels a few
    // levels apart from tracing it whole; anything misplaced would differ by far more, and in far more pixels.
    private void AssertLooksWhole(byte[] shown, bool inBands)
    {
        var whole = Whole();
        if (!inBands)
        {
            Assert.Equal(whole, shown);
            return;
        }

        var (differing, most) = (0, 0);
        for (var i = 0; i < whole.Length; i++)
        {
            var apart = Math.Abs(whole[i] - shown[i]);
            (differing, most) = (differing + (apart > 0 ? 1 : 0), Math.Max(most, apart));
        }

        Assert.InRange(most, 0, 16);
        Assert.InRange(differing, 0, whole.Length / 1000);
    }

    [Fact]
    public void What_drifts_slowly_while_another_moves_stays_whole_where_it_was_last_drawn()
    {
        var (band, hand, _) = Scenery();
        using var window = SKSurface.Create(new SKImageInfo(1280, 720));
        Show(window);
        var start = band.X;
        Pass(3);
        for (var i = 0; i < 6; i++)
        {
            band.X += 0.25f / Stage.PixelsPerUnit;
            hand.X += 3 / Stage.PixelsPerUnit;
            Step();
            Assert.True(Show(window), "The hand is drawn as it moves.");
        }

        // The large band waits for twice the least drift, and a frame drawn anyway takes it along from half of that; where the
        // hand crossed it, it is drawn as it was around it.
        var now = band.X;
        band.X = start;
        Assert.Equal(Whole(), Bytes(window));
        band.X = now + 3 / Stage.PixelsPerUnit;
        Step();
        Assert.True(Show(window));
        Assert.Equal(Whole(), Bytes(window));
    }

    [Fact]
    public void A_small_thing_that_moves_every_frame_does_not_take_a_large_drifting_band_along()
    {
        var (band, hand, _) = Scenery();
        using var window = new ShownWindow(Host.Renderer, keepsPixels: true);
        window.Show();
        Pass(3);
        var (bandFrames, drawnAt) = (0, band.X);
        for (var i = 0; i < 24; i++)
        {
            band.X += 0.25f / Stage.PixelsPerUnit;
            hand.X += (i % 2 == 0 ? 3 : -3) / Stage.PixelsPerUnit;
            Step();
            Assert.True(window.Show(), "The hand is drawn as it moves.");
            if (Host.Renderer.Changed.Any(rect => rect.Width >= 900))
            {
                (bandFrames, drawnAt) = (bandFrames + 1, band.X);
            }
        }

        // Six pixels of drift: the band waits for four, and the hand's frames in between leave it where it was.
        Assert.Equal(1, bandFrames);
        band.X = drawnAt;
        Assert.Equal(Whole(), window.Bytes());
    }

    [Fact]
    public void A_new_scene_keeps_the_pictures_of_its_first_frame_whether_drawn_in_a_window_or_in_memory()
    {
        var made = 0;
        var counted = Sprites.Draw(new Vector2(40), painter =>
        {
            made++;
            painter.Canvas.Clear(SKColors.Red);
        });
        Host.Scenes.Register("Next", scene => scene.Add(new SpriteRenderer { Sprite = counted }));
        using var window = SKSurface.Create(new SKImageInfo(1280, 720));
        Action[] draws = [() => Host.Renderer.Draw(window.Canvas, 1280, 720), () => Host.Renderer.Snapshot().Dispose()];
        foreach (var draw in draws)
        {
            Host.Scenes.Load("Next");
            Step(2);
            draw();
            Step();
            Host.Scenes.Current.Children[0].X += 1;
            draw();
        }

        Assert.Equal(1, made);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(917, 333)]
    public void A_sky_kept_as_its_pixels_looks_as_if_drawn_each_frame(int width, int height)
    {
        var sky = new Box { Anchor = Anchor.Fill, Color = Blue, BottomColor = Color.Hex(0xE8F8FF) };
        var band = new Box { Size = new Vector2(600, 200), Y = -100.3f, Color = Red, BottomColor = Green };
        Add(new Canvas { Order = -1, Children = { sky, band } });
        var drawn = Pixels();

        // The second frame keeps the sky, the ones after copy it, and a band that moves on is drawn where it is.
        Assert.Equal(drawn, Pixels());
        Assert.Equal(drawn, Pixels());
        band.Y += 0.37f;
        var moved = Pixels();
        Assert.NotEqual(drawn, moved);
        sky.Active = band.Active = false;
        Add(new Canvas { Order = -1, Children = { new Box { Anchor = Anchor.Fill, Color = Blue, BottomColor = Color.Hex(0xE8F8FF) }, new Box { Size = new Vector2(600, 200), Y = band.Y, Color = Red, BottomColor = Green } } });
        Assert.Equal(moved, Pixels());

        byte[] Pixels()
        {
            using var image = Host.Renderer.Snapshot(width, height);
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Bytes;
        }
    }

    [Fact]
    public void A_missing_picture_is_logged_once_and_draws_as_nothing()
    {
        Add(new SpriteRenderer { Sprite = Sprites.Art("none"), Children = { new Image { Sprite = Sprites.Art("none") } } });

        Host.Renderer.Snapshot().Dispose();

        Assert.Contains("art/none.svg", Assert.Single(Errors));
        Errors.Clear();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sprite_that_outlives_its_game_and_is_drawn_by_another_is_a_fault(bool firstHasEnded)
    {
        // Games side by side run on threads of their own, so one would free pixels that the other is drawing.
        var shared = Sprites.Draw(new Vector2(8), painter => painter.Canvas.Clear(SKColors.Red));
        using (var first = new GameHost(new HostOptions { DataFolder = "", Logger = this, Seed = 1 }))
        {
            first.Scenes.Current.Add(new SpriteRenderer { Sprite = Sprites.Draw(new Vector2(8), painter => painter.Canvas.Clear(SKColors.Blue)) });
            first.Scenes.Current.Add(new SpriteRenderer { Sprite = shared });
            first.Renderer.Snapshot().Dispose();
            Assert.Empty(Errors);
            if (!firstHasEnded)
            {
                Draw();
            }
        }

        Draw();
        Assert.Contains("two games", Assert.Single(Errors));
        Errors.Clear();

        void Draw()
        {
            Host.MakeCurrent();
            Add(new SpriteRenderer { Sprite = shared });
            Host.Renderer.Snapshot().Dispose();
        }
    }

    // A large band with a soft edge, so that a part of a pixel shows, a hand that moves over it, and a badge on a canvas.
    private (SpriteRenderer Band, SpriteRenderer Hand, Image Badge) Scenery()
    {
        var soft = Sprites.Draw(new Vector2(900, 300), painter =>
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(37, 11), [SKColors.Orange, SKColors.Teal], SKShaderTileMode.Mirror);
            painter.Canvas.DrawRect(painter.ToCanvas(new Rect(Vector2.Zero, new Vector2(900, 300))), painter.Fill(Color.White, shader));
        });
        var white = Sprites.Compose(new Vector2(72), new Box { Size = new Vector2(72) });
        Add(new Canvas { Order = -1, Children = { new Box { Anchor = Anchor.Fill, Color = Blue } } });
        var band = Add(new SpriteRenderer { Sprite = soft, Y = -1 });
        var hand = Add(new SpriteRenderer { Sprite = white, Color = Red, Rotation = -20 });
        var badge = new Image { Sprite = white, Size = new Vector2(90), X = 300, Y = 150 };
        Add(new Canvas { Children = { badge } });
        return (band, hand, badge);
    }

    private bool Show(SKSurface window)
    {
        if (!Host.Renderer.IsWorthDrawing(1280, 720))
        {
            return false;
        }

        Host.Renderer.Draw(window.Canvas, 1280, 720);
        return true;
    }

    private byte[] Whole()
    {
        using var image = Host.Renderer.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    private static byte[] Bytes(SKSurface window)
    {
        using var image = window.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    /// <summary>
    /// A window, and the display that shows it: the whole of a kept frame, or only the rectangles that the renderer says it
    /// changed on a canvas that keeps its pixels, as the window's own memory does.
    /// </summary>
    private sealed class ShownWindow(Renderer renderer, bool keepsPixels, bool inBands = false) : IDisposable
    {
        private readonly SKSurface _canvas = SKSurface.Create(new SKImageInfo(1280, 720));
        private readonly SKSurface _display = SKSurface.Create(new SKImageInfo(1280, 720));
        private bool _isBlank = true;

        private PixelMemory? _memory;

        private PixelMemory? Memory => inBands ? _memory ??= InMemory(_canvas) : null;

        public bool Show()
        {
            if (!renderer.IsWorthDrawing(1280, 720))
            {
                return false;
            }

            if (!keepsPixels)
            {
                renderer.Draw(_display.Canvas, 1280, 720);
                return true;
            }

            renderer.DrawKept(_canvas.Canvas, 1280, 720, _isBlank, Memory);
            _isBlank = false;
            using var drawn = _canvas.Snapshot();
            foreach (var rect in renderer.Changed)
            {
                _display.Canvas.DrawImage(drawn, rect, rect, new SKSamplingOptions(SKFilterMode.Nearest));
            }

            return true;
        }

        public byte[] Bytes() => RendererTests.Bytes(_display);

        private static PixelMemory InMemory(SKSurface surface)
        {
            using var pixels = surface.PeekPixels();
            return new PixelMemory(pixels.GetPixels(), pixels.RowBytes, pixels.Info);
        }

        public void Dispose()
        {
            _canvas.Dispose();
            _display.Dispose();
        }
    }

    private sealed class CountedRow : Widget
    {
        public int Frames { get; set; }

        protected override void Draw(Painter painter) => Frames++;
    }
}
