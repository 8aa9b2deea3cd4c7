/*
 * Tests the spot-the-difference game, first as generated pictures and then as play. The picture
 * test makes a thousand seeded pairs, paints both sides next to each other and compares sampled
 * pixels inside and outside the hotspots. The play tests open the game through a driver and follow
 * the marks, the twin hotspots, the hint hands and the stored result. Hotspots are in world units
 * from the middle of a picture, so they are scaled by Stage.PixelsPerUnit before pixels are read.
 */
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Guidance;
using AyahExpress.Game.MiniGames.Puzzle.Differences;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Puzzle;

public sealed class DifferencesTests
{
    [Fact]
    public void A_thousand_seeded_pairs_differ_visibly_inside_twin_hotspots_a_fingertip_wide()
    {
        using var driver = new Driver();
        using var probe = new PictureProbe(driver, 2);
        var size = new Vector2(8, 5.5f);
        // The stage positions of the two picture middles. Adding the same offset to both reads the
        // matching point on each side.
        var (left, right) = (new Vector2(-300, 0), new Vector2(300, 0));
        foreach (var seed in Enumerable.Range(0, 1000))
        {
            // The count asked for cycles through 3, 4, 5 and 6; seed 5, for example, asks for 4
            // differences.
            var pair = DifferencePair.Make(seed, seed, 3 + seed % 4, size);
            Assert.Equal(3 + seed % 4, pair.Differences.Count);
            Assert.Distinct(pair.Differences.Select(difference => difference.Name));
            Assert.All(pair.Differences, difference =>
            {
                Assert.True(difference.Hotspot.Size.X * Stage.PixelsPerUnit >= 72 && difference.Hotspot.Size.Y * Stage.PixelsPerUnit >= 72);
                // A hotspot's middle may lie up to 0.4 units beyond the picture's edge, but no
                // farther.
                Assert.True(new Rect(Vector2.Zero, size).Grown(0.4f).Contains(difference.Hotspot.Center));
                // Hotspots must not overlap, or one tap could belong to two differences.
                Assert.All(pair.Differences.Where(other => other != difference), other => Assert.False(difference.Hotspot.Overlaps(other.Hotspot)));
            });

            probe.Show((DifferencePicture.Paint(pair, pair.Left), left), (DifferencePicture.Paint(pair, pair.Right), right));
            Assert.All(pair.Differences, difference =>
            {
                var changed = Pixels(difference.Hotspot).Count(point =>
                {
                    var (a, b) = (probe.At(left + point), probe.At(right + point));
                    // The three colour channels are added up, so a point counts as changed when
                    // their differences total more than 90.
                    return Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 90;
                });
                // Pixels takes every second point each way, so 150 samples stand for about 600
                // stage pixels. The smallest allowed hotspot, 72 by 72, gives 35 × 35 = 1225
                // samples.
                Assert.True(changed >= 150, $"Pair {seed}: {difference.Kind} at {difference.Hotspot.Center} changes only {changed} pixels");
            });

            // Outside the hotspots the two pictures are the same.
            var same = Pixels(new Rect(Vector2.Zero, size * 0.95f)).Where(point => !pair.Differences.Any(difference => difference.Hotspot.Contains(point / Stage.PixelsPerUnit)))
                .Count(point => probe.At(left + point) != probe.At(right + point));
            // The outer rim of the pictures is left out, and up to 39 differing samples are
            // accepted.
            Assert.True(same < 40, $"Pair {seed} differs outside its hotspots in {same} pixels");
        }
    }

    [Theory]
    [InlineData("en", 1)]
    [InlineData("fa", -1)]
    public void The_marks_fill_in_the_direction_of_reading(string language, int direction)
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.Differences, 10) with { Language = language });
        var marks = driver.WaitFor<DifferencesManager>().Marks;
        // The sign of each step from one mark to the next gives the direction: 1 when X grows, -1
        // when it shrinks.
        Assert.All(marks.Zip(marks.Skip(1)), pair => Assert.Equal(direction, Math.Sign(pair.Second.X - pair.First.X)));
    }

    [Fact]
    public void Either_hotspot_finds_both_fills_the_next_mark_and_the_last_wins_through_the_frame()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.Differences, 10));
        var manager = driver.WaitFor<DifferencesManager>();
        var game = driver.WaitFor<MainGameController>();
        // The -1 means that the bar has not finished. The handler then stores how many ayahs had
        // been recited by that moment.
        var (recited, recitedAtTheEnd) = (0, -1);
        game.AyahBar.AyahTextEvent += _ => recited++;
        game.AyahBar.OnAyahBarFinished += () => recitedAtTheEnd = recited;
        driver.Wait(1);

        driver.Tap(manager.Left);
        Assert.Equal(0, manager.FoundedDifNum);
        var count = manager.Pair.Differences.Count;
        foreach (var (index, name) in manager.Pair.Differences.Select(difference => difference.Name).Index())
        {
            var twins = manager.Hotspots.Where(hotspot => hotspot.Name == name).ToList();
            Assert.Equal(2, twins.Count);
            // Even differences are tapped on the first twin and odd ones on the second, so both
            // sides are shown to work.
            driver.TapAt(Pointer.MiddleOf(twins[index % 2]));
            Assert.All(twins, twin => Assert.True(twin.IsFound));
            Assert.Equal(index + 1, manager.Marks.Count(mark => mark.IsFilled));
            Assert.True(manager.Marks[index].IsFilled);
            // Tapping the other twin afterwards must not count the same difference again.
            driver.TapAt(Pointer.MiddleOf(twins[(index + 1) % 2]));
            Assert.Equal(index + 1, manager.FoundedDifNum);
        }

        // The bar may still be filling: the game leaves the end to the frame, which waits for it and for the recitation.
        Assert.True(game.IsCompleted);
        driver.Wait(0.6f);
        // All differences are found, yet no win may be stored this soon.
        Assert.Equal(0, Prefs.GetInt("WinGame"));
        // The generous limit leaves room for the whole recitation.
        driver.WaitUntil(() => recitedAtTheEnd >= 0, seconds: 120);
        // The bar may finish only after the recitation event has come once for each ayah.
        Assert.Equal(game.AyahCount, recitedAtTheEnd);
        Assert.Equal((1, 1, 1), (Prefs.GetInt("WinGame"), Prefs.GetInt("DifferenceScore"), Prefs.GetInt("SoorehScore10")));
        Assert.Equal(count, manager.FoundedDifNum);
    }

    [Fact]
    public void Two_hands_point_at_both_places_of_one_difference_after_ten_idle_seconds()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.Differences, 14));
        var manager = driver.WaitFor<DifferencesManager>();
        driver.Wait(1);
        var hands = driver.FindAll<GuideHand>();
        Assert.Equal(2, hands.Count);
        driver.Wait(8.5f);
        // About 9.5 seconds have passed, just short of the hint, so both hands must still be
        // invisible.
        Assert.All(hands, hand => Assert.Equal(0, hand.Alpha));
        // Some difference must have a hand within 0.05 units of each of its two places; one hand
        // cannot satisfy both.
        driver.WaitUntil(
            () => manager.Hotspots.GroupBy(hotspot => hotspot.Name).Any(twins => twins.All(hotspot => hands.Any(hand => Vector2.Distance(hand.Position, hotspot.WorldPosition) < 0.05f))),
            seconds: 6);
    }

    // The stage pixels of an area given in world units, from the picture's middle.
    private static IEnumerable<Vector2> Pixels(Rect area)
    {
        var pixels = new Rect(area.Center * Stage.PixelsPerUnit, area.Size * Stage.PixelsPerUnit);
        // The samples start one pixel inside the area and move by two, which keeps off the edges
        // and reads about a quarter of the pixels.
        for (var x = pixels.Left + 1; x < pixels.Right - 1; x += 2)
        {
            for (var y = pixels.Bottom + 1; y < pixels.Top - 1; y += 2)
            {
                yield return new Vector2(x, y);
            }
        }
    }
}
