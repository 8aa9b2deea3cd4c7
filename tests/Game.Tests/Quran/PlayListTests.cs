/*
 * Plays and edits a stored list of surah parts through the play list screen, and compares the
 * ayahs heard. Open writes the numbers under PlayList0, PlayList1 and so on through the Prepare
 * hook, and -1 marks the end of the list.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Quran.PlayList;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Quran;

public sealed class PlayListTests
{
    [Fact]
    public void The_list_plays_in_its_own_order_without_waiting_for_the_bar_and_is_rewound_at_its_end()
    {
        using var game = Open(21, 1, -1);
        game.Driver.Tap("Play");
        game.Driver.Wait(7 * (ToneArchive.Seconds + 0.15f));
        Assert.Equal("102:6 102:7 102:8 1:1 108:1 108:2 108:3", game.Ayahs);
        Assert.Equal(0, game.Driver.Find<ProgressBar>()!.Value);

        game.Heard.Clear();
        game.Driver.Tap("Repeat count");
        game.Driver.Tap("Repeat");
        game.Driver.Tap("Skip");
        game.Driver.Tap("Play");
        // Skip moves on to entry 1, whose ayahs now sound twice but whose opening 1:1 sounds once.
        // That makes 1 + 3 x 2 = 7 clips, and the eighth shows the list going round to entry 0.
        game.WaitForClips(8);
        Assert.Equal("1:1 108:1 108:1 108:2 108:2 108:3 108:3 102:6", game.Ayahs);
    }

    [Fact]
    public void An_empty_list_plays_nothing_and_can_be_filled_again()
    {
        using var game = Open(-1);
        var driver = game.Driver;
        foreach (var control in new[] { "Play", "Next ayah", "Last ayah", "Skip", "Previous", "Edit", "Hamd", "Kothar", "Check" })
        {
            driver.Tap(control);
        }

        Assert.Empty(game.Heard);
        // Hamd is stored as 4 and Kothar as 1, in the order tapped, with the end mark behind them.
        Assert.Equal([4, 1, -1], Enumerable.Range(0, 3).Select(position => Prefs.GetInt($"PlayList{position}")));

        driver.Tap("Play");
        game.WaitForClips(2);
        Assert.Equal("1:1 1:2", game.Ayahs);
    }

    private static Listener Open(params int[] stored) => new(new DriverOptions
    {
        Scene = PlayListScreen.SceneName,
        Prepare = store => stored.Index().ToList().ForEach(entry => store.SetInt($"PlayList{entry.Index}", entry.Item)),
    });
}
