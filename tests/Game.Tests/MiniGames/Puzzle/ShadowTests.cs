/*
 * Checks the shadow game at three levels: the picture files, the drawing of a turn and a whole
 * game played through a Driver. The first test compares the outlines of the pictures in each set,
 * the second draws turns directly from ShadowTurn, and the third mixes deliberate taps with the
 * bot's play to follow the stars from the first turn to the tally.
 */
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.MiniGames.Puzzle.Shadow;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;
using SkiaSharp;

namespace AyahExpress.Game.Tests.MiniGames.Puzzle;

public sealed class ShadowTests
{
    // The share of their joint area that two outlines may have in common; two round fruits have about 0.9.
    private const float MostOverlap = 0.67f;

    [Fact]
    public void No_two_shadows_of_a_set_look_alike()
    {
        using var driver = new Driver();
        var props = Path.Combine(driver.Host.Options.ContentFolder, "props");
        foreach (var set in ShadowSets.All)
        {
            var outlines = set.ToDictionary(prop => prop, prop => Outline(Path.Combine(props, prop + ".webp")));
            // TakeWhile pairs each picture only with those before it, so no pair comes twice and
            // none is compared with itself. The shared pixels are weighed against the joint area:
            // two outlines of 100 pixels with 81 in common cover 119, and 81 is more than 0.67 *
            // 119, about 79.7, so they are too alike.
            var alike =
                from one in set
                from other in set.TakeWhile(prop => prop != one)
                let common = outlines[one].Count(outlines[other].Contains)
                where common > MostOverlap * (outlines[one].Count + outlines[other].Count - common)
                select $"{one} and {other}";

            // The largest turn tested below has two lines of eight different pictures, which takes
            // 16.
            Assert.True(set.Count >= 16);
            Assert.Empty(alike);
        }
    }

    /// <summary>
    /// Exactly half is not past the half: 2 answered of 4 stays as it was, 2 of 3 is reversed.
    /// </summary>
    [Theory]
    [InlineData(0, 3, new[] { 3 }, false)]
    [InlineData(1, 3, new[] { 5 }, false)]
    [InlineData(2, 3, new[] { 6 }, true)]
    [InlineData(2, 4, new[] { 6 }, false)]
    [InlineData(3, 4, new[] { 4, 4 }, true)]
    [InlineData(11, 12, new[] { 8, 8 }, true)]
    public void Turns_grow_and_are_reversed_past_the_half(int answered, int needed, int[] lines, bool isReversed)
    {
        var turn = ShadowTurn.Draw(ShadowSets.All[0], answered, needed, new Random(answered));

        Assert.Equal(lines, turn.Lines.Select(line => line.Length));
        Assert.Equal(isReversed, turn.IsReversed);
        Assert.Distinct(turn.Pictures);
        Assert.Contains(turn.Target, turn.Pictures);
    }

    [Fact]
    public void Wrong_and_repeated_taps_count_for_nothing_and_the_win_is_tallied()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.Shadow, (int)SurahPart.Kothar));
        var player = new GamePlayer(driver);
        var (manager, theatre) = (driver.WaitFor<ShadowManager>(), driver.WaitFor<ShadowTheatre>());
        driver.Wait(1);
        // All the opening buttons are tapped, yet the turn that follows must draw only on the
        // first set.
        driver.FindAll<ShadowButton>().ForEach(set => driver.Tap(set));
        driver.WaitUntil(() => !manager.IsBusy);
        var buttons = driver.FindAll<ShadowButton>();
        // Shadow and button share a sprite, and Single fails if two buttons carry it.
        var right = buttons.Single(button => button.Picture.Sprite == theatre.Target!.Sprite);
        Assert.All(buttons, button => Assert.Contains(button.Name, ShadowSets.All[0]));

        driver.Tap(buttons.First(button => button != right));
        driver.Wait(2);
        Assert.Equal(buttons, driver.FindAll<ShadowButton>());

        driver.Tap(right);
        driver.Tap(right);
        driver.Wait(2);
        // Two taps earn one star, and five buttons match the case of 1 answered of 3 above.
        Assert.Equal((1, 5), (player.Game.AyahBar.LitStars, driver.FindAll<ShadowButton>().Count));

        player.PlayUntil(() => player.Game.AyahBar.LitStars == 2 && !manager.IsBusy);
        // Reversed now: the theatre shows the picture itself and the buttons show the shadows.
        Assert.False(theatre.Target!.Silhouette);
        Assert.All(driver.FindAll<ShadowButton>(), button => Assert.True(button.Picture.Silhouette));

        player.PlayUntil(() => player.Game.IsCompleted);
        Assert.Equal((1, 1), (Prefs.GetInt("ShadowScore"), Prefs.GetInt("SoorehScore1")));
    }

    private static HashSet<int> Outline(string file)
    {
        using var picture = SKBitmap.Decode(file);
        using var small = picture.Resize(new SKSizeI(64, 64), new SKSamplingOptions(SKFilterMode.Linear));
        // Every picture is brought to the same 64 by 64 grid, so an index means the same place in
        // each: 130 is row 2, column 2. Pixels under about half opacity are left out.
        return [.. small.Pixels.Index().Where(pixel => pixel.Item.Alpha > 127).Select(pixel => pixel.Index)];
    }
}
