/*
 * Colours one region a move: it makes sure that a brush or pencil is in hand, taps a swatch, then
 * drags one unbroken line through points found inside the region. The move counter picks the
 * region and the swatch, and the points come from a generator seeded by the region, so a region of
 * the same picture gets the same scribble each time.
 */
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Puzzle.Album;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;
using SkiaSharp;

namespace AyahExpress.Playtest.Bots;

/// <summary>Colours as a child does: picks a colour, then scribbles to and fro inside one region of the drawing after another.</summary>
public sealed class AlbumBot : GameBot
{
    private const int StrokesPerRegion = 6;

    private int _move;

    public override MiniGameNameEnum Game => MiniGameNameEnum.Album;

    public override bool Move(Driver driver, MainGameController game)
    {
        var (page, kit) = (driver.WaitFor<ColoringCanvas>(), driver.WaitFor<ColoringKit>());
        var regions = page.Picture.Regions;
        // With three regions, moves 0 to 4 give -1, 0, 1, 2 and -1 again.
        var region = regions.Count == 0 ? ColoringPicture.Paper : _move % (regions.Count + 1) - 1;
        if (page.Tool is not (ColoringTool.Brush or ColoringTool.Pencil))
        {
            driver.Tap(kit.ToolButtonOf(_move % 3 == 0 ? ColoringTool.Pencil : ColoringTool.Brush));
            driver.React();
        }

        driver.Tap(kit.Swatches[_move % kit.Swatches.Count]);
        driver.React();

        var points = Inside(page.Picture, region).Take(StrokesPerRegion + 1).ToList();
        // A region that yields fewer than two points gets no line, but the move still counts, so
        // the bot goes on to the next.
        if (points.Count > 1)
        {
            driver.PressAt(Stage(page, game, points[0]));
            for (var stroke = 1; stroke <= StrokesPerRegion; stroke++)
            {
                // The remainder reuses points when few were found: three of them are visited as 1,
                // 2, 0, 1, 2, 0.
                driver.SlideTo(Stage(page, game, points[stroke % points.Count]), seconds: 0.35f);
            }

            driver.Release();
        }

        _move++;
        return true;
    }

    public override bool IsMidPlay(MainGameController game) =>
        game.Scene.Find<StarSystemColoringManager>() is { AnimatedStarsCount: >= 1 };

    private static Vector2 Stage(ColoringCanvas page, MainGameController game, SKPoint point) =>
        game.Camera.WorldToStage(page.ToWorldPoint(point));

    // A few points spread over the region, where a child's scribble would go.
    private static IEnumerable<SKPoint> Inside(ColoringPicture picture, int region)
    {
        var random = new Random(region + 7);
        // Lazy, so the caller's Take ends the search early; the limit ends it for a region that is
        // tiny or never hit.
        for (var tries = 0; tries < 400; tries++)
        {
            var point = new SKPoint(random.NextSingle() * ColoringPicture.Side, random.NextSingle() * ColoringPicture.Side);
            if (picture.RegionAt(point) == region)
            {
                yield return point;
            }
        }
    }
}
