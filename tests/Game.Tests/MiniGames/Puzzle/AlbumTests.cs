/*
 * Tests the colouring book: the stars earned by time spent colouring, the recitation that loops
 * beside it, the painting tools and the layout of page, kit and star bar. Most tests open the book
 * through the driver, find a point of the picture that lies in a wanted region, turn it into a
 * stage position and tap or drag there. They then read the paint back at picture points or the
 * time from the star manager. Regions are numbered from zero, with a separate value for the paper
 * around them, and the helpers at the end search the picture for usable points. A few tests check
 * the pictures, stars and recitation steps directly, without playing.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.StarBar;
using AyahExpress.Game.MiniGames.Puzzle.Album;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;
using SkiaSharp;

namespace AyahExpress.Game.Tests.MiniGames.Puzzle;

public sealed class AlbumTests
{
    /// <summary>
    /// Reaching a threshold exactly is enough: 19.9 seconds give nothing and 20 give one star. Time
    /// beyond the last threshold adds none, so 300 still gives three.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(19.9f, 0)]
    [InlineData(20, 1)]
    [InlineData(45, 2)]
    [InlineData(60, 3)]
    [InlineData(300, 3)]
    public void Each_threshold_of_colouring_time_reached_is_one_star(float seconds, int stars) =>
        Assert.Equal(stars, new ColoringStars(ColoringStars.TimeRequiredOfEachStar).StarsFor(seconds));

    [Theory]
    [InlineData(SurahPart.Hamd, false)]
    [InlineData(SurahPart.Nasr, true)]
    [InlineData(SurahPart.Tohid, true)]
    public void A_pass_opens_with_the_bismillah_except_in_al_fatiha_whose_first_ayah_it_is(SurahPart part, bool hasBismillah)
    {
        var content = DatabaseManager.Instance[part];
        var steps = ColoringRecitationPass.Steps(content, 0);
        var ayahs = content.Clips(0);

        Assert.Equal(ayahs.Count + (hasBismillah ? 1 : 0), steps.Count);
        // Counting from the end leaves out the bismillah where there is one, so the same check
        // serves both kinds of pass.
        Assert.Equal(ayahs, steps.TakeLast(ayahs.Count).Select(step => step.Clip));
        // Where it is expected, the bismillah must come first and with no pause after it; in
        // Al-Fatiha the first step must not be that pair.
        Assert.Equal(hasBismillah, steps[0].Clip == DatabaseManager.Instance.Besmellah(0) && steps[0].Pause == 0);
        Assert.All(steps.TakeLast(ayahs.Count), step => Assert.Equal(ColoringRecitationPass.PauseAfterAyah, step.Pause));
    }

    [Fact]
    public void Each_ayah_is_heard_whole_and_followed_by_a_short_pause_and_the_pass_by_five_quiet_seconds()
    {
        using var driver = Open(SurahPart.Nasr);
        var loop = driver.WaitFor<ColoringAyahManager>();
        // An End of -1 marks a clip that is still sounding.
        var clips = new List<(AyahClip Clip, float Start, float End)>();
        driver.Stepped += () =>
        {
            // Opens an entry when a clip sounds and the last one has ended, and closes it on the
            // first step without a clip. Two clips with no silent step between them would be
            // recorded as one, so even the bismillah, with its pause of zero, must leave a step
            // with no current clip.
            if (loop.Current is { } clip && (clips.Count == 0 || clips[^1].End >= 0))
            {
                clips.Add((clip, Time.Elapsed, -1));
            }
            else if (loop.Current is null && clips.Count > 0 && clips[^1].End < 0)
            {
                clips[^1] = clips[^1] with { End = Time.Elapsed };
            }
        };

        // Five starts are one bismillah, three ayahs and the bismillah of the next pass. The fifth
        // has only begun and has no end yet, which is why the length check leaves it out.
        driver.WaitUntil(() => clips.Count == 5, seconds: 120);
        var (besmellah, ayahs) = (DatabaseManager.Instance.Besmellah(0), DatabaseManager.Instance[SurahPart.Nasr].Clips(0));
        Assert.Equal([besmellah, .. ayahs, besmellah], clips.Select(clip => clip.Clip));
        Assert.All(clips.SkipLast(1), clip => Assert.True(clip.End - clip.Start > 1, $"{clip.Clip} was cut short"));
        Assert.Equal(0, clips[1].Start - clips[0].End, 0.05);
        // Covers the gaps after the first and second ayah; the one after the third also holds the
        // quiet of the pass and is checked below.
        for (var i = 1; i < 3; i++)
        {
            Assert.Equal(ColoringRecitationPass.PauseAfterAyah, clips[i + 1].Start - clips[i].End, 0.05);
        }

        Assert.Equal(ColoringRecitationPass.PauseAfterAyah + ColoringRecitationPass.QuietAfterPass, clips[4].Start - clips[3].End, 0.05);
        Assert.Equal(3, loop.ThisAyahNumber);
    }

    [Fact]
    public void Paint_keeps_to_its_region_a_fill_floods_only_the_region_tapped_and_undo_takes_each_back()
    {
        using var driver = Open(SurahPart.Quraysh);
        var (game, page, kit) = (driver.WaitFor<MainGameController>(), driver.WaitFor<ColoringCanvas>(), driver.WaitFor<ColoringKit>());
        var (inside, outside) = (PointIn(page.Picture, 0), PointIn(page.Picture, ColoringPicture.Paper));
        driver.Tap(kit.Swatches[4]);
        // The stroke begins in region 0 and is dragged out over the paper, so only the limit to
        // its starting region keeps the paper white.
        driver.Drag(Stage(game, page, inside), Stage(game, page, outside));
        driver.Wait(0.2f);
        Assert.NotEqual(SKColors.White, page.PaintAt(inside));
        Assert.Equal(SKColors.White, page.PaintAt(outside));

        driver.Tap(kit.ToolButtonOf(ColoringTool.Fill));
        driver.Tap(kit.Swatches[2]);
        driver.TapAt(Stage(game, page, outside));
        var yellow = page.PaintAt(outside);
        Assert.NotEqual(SKColors.White, yellow);
        Assert.NotEqual(yellow, page.PaintAt(inside));

        // Undo goes backwards: the first takes the fill and leaves the stroke, the second takes
        // the stroke.
        driver.Tap("Undo");
        Assert.Equal(SKColors.White, page.PaintAt(outside));
        Assert.NotEqual(SKColors.White, page.PaintAt(inside));
        driver.Tap("Undo");
        Assert.Equal(SKColors.White, page.PaintAt(inside));

        driver.Tap("ZoomIn");
        driver.Tap("ZoomIn");
        Assert.Equal(2, page.Zoom);
        driver.Tap("ZoomOut");
        Assert.Equal(1.5f, page.Zoom);
    }

    [Fact]
    public void Every_outline_of_every_picture_is_closed_and_a_fill_tapped_anywhere_on_a_shape_leaves_the_paper_untouched()
    {
        using var driver = new Driver(new DriverOptions());
        foreach (var name in ColoringPicture.Names)
        {
            using var picture = ColoringPicture.Load(name);
            Assert.NotEmpty(picture.Regions);
            var paper = PaperPoints(picture).ToList();
            Assert.NotEmpty(paper);
            for (var region = 0; region < picture.Regions.Count; region++)
            {
                // Every contour of a region is closed, or its line would leave a gap that the eye reads as paper.
                using var contours = new SKPathMeasure(picture.Regions[region], forceClosed: false);
                // A new measure already stands on the first contour, so it is checked before
                // moving on. Since closing is not forced, IsClosed tells of the contour as it was
                // drawn.
                do
                {
                    Assert.True(contours.IsClosed, $"A line of region {region} of {name} is open");
                }
                while (contours.NextContour());

                // Taps inside the shape and right on its line, all the way round.
                foreach (var tap in OnAndInside(picture, region))
                {
                    // A tap right on a line may resolve to a neighbouring region, which is
                    // accepted; only the paper is not.
                    var tapped = picture.RegionNear(tap);
                    Assert.True(tapped != ColoringPicture.Paper, $"A tap at {tap} on region {region} of {name} fills the paper");
                    // A fresh white page for each tap, flooded with red through the clip of the
                    // region found. Any red at a paper point then comes from this one clip.
                    using var page = new SKBitmap((int)ColoringPicture.Side, (int)ColoringPicture.Side);
                    using (var canvas = new SKCanvas(page))
                    {
                        canvas.Clear(SKColors.White);
                        picture.ClipTo(canvas, tapped);
                        canvas.DrawColor(SKColors.Red);
                    }

                    Assert.All(paper, point => Assert.Equal(SKColors.White, page.GetPixel((int)point.X, (int)point.Y)));
                }
            }
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    public void In_either_direction_of_reading_a_fill_tapped_on_each_region_of_each_picture_colours_that_region_alone(string language)
    {
        var seen = new HashSet<string>();
        // The seed decides which picture opens, so seeds are tried until every picture has come
        // up. At most 39 are tried, and the count after the loop fails if some picture never
        // appeared.
        for (var seed = 1; seen.Count < ColoringPicture.Names.Count && seed < 40; seed++)
        {
            using var driver = new Driver(GameSetup.For(MiniGameNameEnum.Album, (int)SurahPart.Quraysh, SelectedDifficulty.Hard) with { Language = language, Seed = seed });
            var (game, page, kit) = (driver.WaitFor<MainGameController>(), driver.WaitFor<ColoringCanvas>(), driver.WaitFor<ColoringKit>());
            // A picture already tested is passed over; the driver is disposed on the way out.
            if (!seen.Add(page.Picture.Name))
            {
                continue;
            }

            driver.Tap(kit.ToolButtonOf(ColoringTool.Fill));
            // Counts from the paper's value through every region, which needs that value to lie
            // directly before region 0. The paper is therefore filled and checked like any region.
            var regions = Enumerable.Range(ColoringPicture.Paper, page.Picture.Regions.Count + 1).ToList();
            var points = regions.ToDictionary(region => region, region => WellInside(page.Picture, region));
            foreach (var region in regions)
            {
                // Read again before each fill, as earlier fills have already coloured some of the
                // points.
                var before = points.ToDictionary(point => point.Key, point => page.PaintAt(point.Value));
                // Neighbouring numbers get different colours: region 0 gives 1, which is odd, so
                // swatch 2; region 1 gives 2, so swatch 4. A fill that spills into the region
                // before it thus changes its colour and is noticed.
                driver.Tap(kit.Swatches[(region + 1) % 2 == 0 ? 4 : 2]);
                driver.TapAt(Stage(game, page, points[region]));
                Assert.NotEqual(before[region], page.PaintAt(points[region]));
                Assert.All(regions.Where(other => other != region), other =>
                    Assert.True(before[other] == page.PaintAt(points[other]), $"A fill of region {region} of {page.Picture.Name} coloured region {other} too"));
            }
        }

        Assert.Equal(ColoringPicture.Names.Count, seen.Count);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    public void The_star_bar_fills_from_the_right_as_the_ayah_bar_does_in_every_language(string language)
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.Album, (int)SurahPart.Quraysh, SelectedDifficulty.Hard) with { Language = language });
        var (bar, stars) = (driver.WaitFor<StarBarManager>(), driver.WaitFor<StarSystemColoringManager>());
        driver.Wait(0.5f);
        var sockets = bar.FindAll<Image>().Where(image => image.Sprite == Sprites.Prop("star")).Select(star => star.StagePosition.X).ToList();
        Assert.Equal(ColoringStars.TimeRequiredOfEachStar.Count, sockets.Count);
        // The sockets come in the order of their stars, so falling X values put the first star
        // furthest right, in both languages.
        Assert.Equal(sockets.OrderDescending(), sockets);

        // A third of the way, the fill has covered the right of the track and none of its left.
        for (var fill = 0; fill < 7; fill++)
        {
            // Reports fills straight to the star manager, which moves the bar without anything
            // being painted.
            stars.OnFilled();
        }

        driver.Wait(2);
        using var shot = StageArea.Shot(driver);
        var track = StageArea.Of(bar.FindAll<Image>().Single(image => image.Sprite == Sprites.Art("minigame/bar-fill")));
        // Samples the track 40 units in from each end. Filled means green above red by more than
        // 40, which must hold on the right and not on the left.
        var (left, right) = (StageArea.PixelAt(shot, new Vector2(track.Left + 40, track.Center.Y)), StageArea.PixelAt(shot, new Vector2(track.Right - 40, track.Center.Y)));
        Assert.True(right.Green > right.Red + 40 && !(left.Green > left.Red + 40), $"The fill shows {left} on the left and {right} on the right");
    }

    [Fact]
    public void Only_moving_paint_counts_and_the_third_star_ends_the_book_on_the_world_star_panel()
    {
        using var driver = Open(SurahPart.Quraysh);
        var (game, page, stars) = (driver.WaitFor<MainGameController>(), driver.WaitFor<ColoringCanvas>(), driver.WaitFor<StarSystemColoringManager>());
        var point = Stage(game, page, PointIn(page.Picture, 0));
        // The pointer is brought to the place before the press, so the two seconds of holding
        // contain no movement that could count as colouring.
        driver.MoveTo(point);
        driver.Wait(0.3f);
        driver.PressAt(point);
        driver.Wait(2);
        driver.Release();
        Assert.Equal(0, stars.CurrentTimeOfTouching);

        // With the hand the picture moves, and nothing is coloured.
        driver.Tap(driver.WaitFor<ColoringKit>().ToolButtonOf(ColoringTool.Hand));
        driver.Drag(point, point + new Vector2(200, 0), seconds: 2);
        Assert.Equal(0, stars.CurrentTimeOfTouching);

        var player = new GamePlayer(driver);
        var taken = new List<int>();
        MiniGameEvents.Instance.OnStarsTaken += taken.Add;
        Assert.Equal(3, player.Win().TakenStarCount);
        // The stars arrive as three separate events of one each, not as one event of three.
        Assert.Equal([1, 1, 1], taken);
        // The clock must stop soon after the third threshold, with half a second of room for the
        // last stroke.
        Assert.InRange(stars.CurrentTimeOfTouching, 60, 60.5f);
        Assert.True(game is { IsCompleted: true, IsOver: true });
    }

    [Fact]
    public void Each_fill_earns_the_time_of_a_short_stroke()
    {
        using var driver = Open(SurahPart.Quraysh);
        var (game, page, stars) = (driver.WaitFor<MainGameController>(), driver.WaitFor<ColoringCanvas>(), driver.WaitFor<StarSystemColoringManager>());
        driver.Tap(driver.WaitFor<ColoringKit>().ToolButtonOf(ColoringTool.Fill));
        // Rounded up, so the fills reach the first threshold even when it is no multiple of a
        // fill's time.
        var fills = (int)MathF.Ceiling(ColoringStars.TimeRequiredOfEachStar[0] / StarSystemColoringManager.FillSeconds);
        for (var i = 0; i < fills; i++)
        {
            // Alternates between region 0 and the paper with the colour unchanged. From the third
            // tap on, the place already has that colour, and the fill must still earn its time.
            driver.TapAt(Stage(game, page, PointIn(page.Picture, i % 2 == 0 ? 0 : ColoringPicture.Paper)));
            driver.Wait(0.5f);
        }

        Assert.Equal(fills * StarSystemColoringManager.FillSeconds, stars.CurrentTimeOfTouching);
        Assert.Equal(1, stars.AnimatedStarsCount);
    }

    [Theory]
    [InlineData("en", -1)]
    [InlineData("fa", 1)]
    public void The_colours_stand_where_a_line_begins_and_each_button_of_the_kit_is_big_enough_for_a_finger_and_clear_of_the_others(
        string language, int coloursSide)
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.Album, (int)SurahPart.Quraysh, SelectedDifficulty.Hard) with { Language = language });
        var (page, kit) = (driver.WaitFor<ColoringCanvas>(), driver.WaitFor<ColoringKit>());
        driver.Wait(0.5f);
        // The sign also rejects a swatch in the exact middle, where it would be 0. The brush must
        // stand on the opposite side.
        Assert.All(kit.Swatches, swatch => Assert.Equal(coloursSide, Math.Sign(swatch.StagePosition.X)));
        Assert.Equal(-coloursSide, Math.Sign(kit.ToolButtonOf(ColoringTool.Brush).StagePosition.X));

        // The pause button is not among the kit's own, but shares the screen with them and so
        // joins both checks.
        var buttons = kit.FindAll<KitButton>().Append(driver.Find<KitButton>(button => button.Name == "Pause")!).ToList();
        Assert.All(buttons, button => Assert.True(button.Size.X >= 72, $"{button.Name} is {button.Size.X} px"));
        // Skipping past the current index pairs each two buttons once and none with itself.
        foreach (var (one, other) in buttons.SelectMany((one, i) => buttons.Skip(i + 1).Select(other => (one, other))))
        {
            // Treats buttons as circles of their drawn width: at scale 1, buttons 80 and 72 wide
            // need 76 between their middles.
            var room = (one.Size.X * one.Scale.X + other.Size.X * other.Scale.X) / 2;
            Assert.True(Vector2.Distance(one.StagePosition, other.StagePosition) >= room, $"{one.Name} touches {other.Name}");
        }

        // The page's two side edges on the stage. The one further from the middle sets the limit
        // for both sides: with edges at -300 and 320, the inner edge of each button must be at
        // least 320 from the middle.
        var (left, right) = (page.ToStage(new Vector2(-ColoringCanvas.WorldSide / 2, 0)).X, page.ToStage(new Vector2(ColoringCanvas.WorldSide / 2, 0)).X);
        Assert.All(buttons, button => Assert.False(
            Math.Abs(button.StagePosition.X) - button.Size.X * button.Scale.X / 2 < Math.Max(-left, right), $"{button.Name} lies over the page"));
    }

    /// <summary>
    /// Walks a grid of 20 row by row and returns the first point whose neighbours 12 to the left
    /// and right are in the same region too. Nothing is checked above or below, so the room is only
    /// sideways; WellInside is the stricter search. Throws if no point fits.
    /// </summary>
    private static SKPoint PointIn(ColoringPicture picture, int region)
    {
        for (var y = 20; y < ColoringPicture.Side; y += 20)
        {
            for (var x = 20; x < ColoringPicture.Side; x += 20)
            {
                if (picture.RegionAt(new SKPoint(x, y)) == region && picture.RegionAt(new SKPoint(x + 12, y)) == region
                    && picture.RegionAt(new SKPoint(x - 12, y)) == region)
                {
                    return new SKPoint(x, y);
                }
            }
        }

        throw new InvalidOperationException($"Region {region} of {picture.Name} has no room.");
    }

    // A point of a region with room around it for the antialiased edge of every clip.
    private static SKPoint WellInside(ColoringPicture picture, int region)
    {
        // Starting at 6 keeps the ring of radius 5 inside the picture at the top and left. The
        // finer grid of 4 also finds room in small regions.
        for (var y = 6; y < ColoringPicture.Side; y += 4)
        {
            for (var x = 6; x < ColoringPicture.Side; x += 4)
            {
                var point = new SKPoint(x, y);
                // Eight points around and the middle must all be in the region; the first such
                // point is returned.
                if (Enumerable.Range(0, 8).All(k => picture.RegionAt(point + Around(k, 5)) == region) && picture.RegionAt(point) == region)
                {
                    return point;
                }
            }
        }

        throw new InvalidOperationException($"Region {region} of {picture.Name} has no room.");
    }

    // The paper well clear of every line.
    private static IEnumerable<SKPoint> PaperPoints(ColoringPicture picture)
    {
        for (var y = 5; y < ColoringPicture.Side; y += 10)
        {
            for (var x = 5; x < ColoringPicture.Side; x += 10)
            {
                var point = new SKPoint(x, y);
                // Only the ring, 10 away, is tested. From the first points at 5 it reaches to -5,
                // so RegionAt is also asked about places outside the picture, and its answer there
                // decides whether the border is sampled.
                if (Enumerable.Range(0, 8).All(k => picture.RegionAt(point + Around(k, 10)) == ColoringPicture.Paper))
                {
                    yield return point;
                }
            }
        }
    }

    /// <summary>
    /// Gives first a point every 6 units along each contour, then those points of a grid of 8 over
    /// the bounds that RegionAt puts in the region. The contour points are not filtered, as they
    /// may count as a neighbour or as paper; callers must resolve them with RegionNear.
    /// </summary>
    private static IEnumerable<SKPoint> OnAndInside(ColoringPicture picture, int region)
    {
        using var measure = new SKPathMeasure(picture.Regions[region], forceClosed: false);
        do
        {
            for (var along = 0f; along < measure.Length; along += 6)
            {
                yield return measure.GetPosition(along);
            }
        }
        while (measure.NextContour());

        var bounds = picture.Regions[region].Bounds;
        for (var y = bounds.Top; y < bounds.Bottom; y += 8)
        {
            for (var x = bounds.Left; x < bounds.Right; x += 8)
            {
                if (picture.RegionAt(new SKPoint(x, y)) == region)
                {
                    yield return new SKPoint(x, y);
                }
            }
        }
    }

    /// <summary>
    /// Turns k eighths of a circle, so k from 0 to 7 goes once round: 0 gives (distance, 0) and 2
    /// gives (0, distance), up to rounding.
    /// </summary>
    private static SKPoint Around(int k, float distance) =>
        new(distance * MathF.Cos(k * MathF.PI / 4), distance * MathF.Sin(k * MathF.PI / 4));

    /// <summary>
    /// Goes from picture to world through the page and from world to stage through the game's
    /// camera, so a position holds only as long as neither has moved.
    /// </summary>
    private static Vector2 Stage(MainGameController game, ColoringCanvas page, SKPoint point) => game.Camera.WorldToStage(page.ToWorldPoint(point));

    private static Driver Open(SurahPart part) => new(GameSetup.For(MiniGameNameEnum.Album, (int)part, SelectedDifficulty.Hard));
}
