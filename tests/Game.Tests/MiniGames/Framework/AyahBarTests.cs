/*
 * Checks the ayah bar from the moment a game fills it to the moment the ending may go on. Each
 * test opens a bare game through a Driver, changes the bar or wins, and lets the driver step the
 * clock until the bar, the sound or the quiz has caught up. What happens in between is collected
 * by handlers on the bar's events and on the driver's steps, so these must be attached before the
 * bar is filled. Listened ayahs are read back from the shared MemorizingDataManager.
 */
using AyahExpress.Game.MiniGames.Framework.Hud;
using AyahExpress.Game.Progress;
using AyahExpress.Game.Quran;
using AyahExpress.Game.Quran.Quiz;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Framework;

public sealed class AyahBarTests
{
    [Theory]
    [InlineData(SurahPart.Kothar, true)]
    [InlineData(SurahPart.Kageroon, true)]
    [InlineData(SurahPart.Hamd, false)]
    public void A_game_won_at_once_is_narrated_then_recited_in_order_and_only_then_ends(SurahPart part, bool hasBesmellah)
    {
        using var recordings = new TemporaryFolder();
        var clips = DatabaseManager.Instance[part].Clips(0);
        // Where the part has a besmellah it is recited before the first ayah, but it never reaches
        // the panel: the shown texts are compared with the clips alone.
        List<AyahClip> expected = hasBesmellah ? [DatabaseManager.Instance.Besmellah(0), .. clips] : [.. clips];
        Directory.CreateDirectory(Path.Combine(recordings.Path, clips[0].Qari.Folder));
        // Each clip gets a real file under its own key, since the game looks for recordings in
        // this folder; the qari's folder has to exist before the files are written.
        expected.ForEach(clip => File.WriteAllBytes(Path.Combine(recordings.Path, clip.Key), Tones.Wav(1, 440)));
        using var driver = new Driver(new() { Surah = (int)part, Settings = settings => settings with { Recitations = recordings.Path } });
        var game = driver.Open();
        var (recited, shown) = (new List<AyahClip>(), new List<string>());
        game.AyahBar.AyahTextEvent += _ => shown.Add(driver.Find<AyahPanel>()!.Text);
        driver.Stepped += () =>
        {
            var isHeard = driver.Sound.RecitationSource.IsPlaying;
            // A clip plays over many steps, so it is noted only when it differs from the last one
            // noted.
            if (isHeard && Recitation.Instance.Current is { } clip && clip != recited.LastOrDefault())
            {
                recited.Add(clip);
            }
        };

        // With no delay the win is confirmed while the bar is still filling.
        game.AyahBarChange(1);
        game.WinGame(0);
        driver.WaitUntil(() => driver.Sound.IsNarrating);
        driver.WaitUntil(() => driver.Sound.NarrationSource.Position > 2);
        // The narration is past position 2 here and the bar has long been full, so a recitation
        // that did not wait its turn would be in the list by now.
        Assert.Empty(recited);
        driver.WaitFor<MiniGameQuestionManager>(seconds: 60);

        // Only the first clips are compared, so anything recited after the bar has ended does not
        // disturb the result.
        Assert.Equal(expected, recited.Take(expected.Count));
        Assert.Equal(clips.Select(clip => clip.Text), shown);
        Assert.Equal(clips.Count, ListenedAyahs());
    }

    [Fact]
    public void The_end_waits_for_a_fill_that_is_still_running()
    {
        using var driver = new Driver();
        var game = driver.Open();
        // The -1 means that the bar has not finished; the handler replaces it with the number of
        // ayahs shown up to then, which the wait below looks for.
        var (recited, recitedAtTheEnd) = (0, -1);
        game.AyahBar.AyahTextEvent += _ => recited++;
        game.AyahBar.OnAyahBarFinished += () => recitedAtTheEnd = recited;
        driver.Wait(15);

        game.AyahBarChange(1);
        game.WinGame(0);
        driver.WaitUntil(() => recitedAtTheEnd >= 0);

        Assert.Equal(game.AyahCount, recitedAtTheEnd);
    }

    [Fact]
    public void A_game_without_narration_or_recordings_still_ends_and_counts_nothing_as_listened()
    {
        using var driver = new Driver();
        var game = driver.Open();
        game.StartNarration = "Missing";
        game.FillAndWin();

        Assert.Equal(3, GamePlayer.Finish(driver).TakenStarCount);
        Assert.Equal(0, ListenedAyahs());
    }

    [Fact]
    public void Stars_light_at_their_exact_fractions_and_never_go_out()
    {
        using var driver = new Driver(new() { Surah = (int)SurahPart.Kothar });
        var game = driver.Open();
        // The fourth step drops from 2/3 to 0.1 and still expects two stars, and going back to 2/3
        // lights none twice.
        foreach (var (progress, lit) in new[] { (0.3f, 0), (1 / 3f, 1), (2 / 3f, 2), (0.1f, 2), (2 / 3f, 2), (1, 3) })
        {
            game.AyahBarChange(progress);
            driver.Wait(2);
            Assert.Equal(lit, game.AyahBar.LitStars);
            // Unlike the stars, the track follows the progress down as well: at 0.1 its amount is
            // 0.11, a hundredth ahead of the progress.
            Assert.Equal(progress + 0.01f, driver.Find<AyahTrack>()!.Amount);
        }
    }

    [Fact]
    public void Every_ayah_fits_the_panel_at_a_legible_size()
    {
        using var driver = new Driver();
        var panel = new AyahPanel();
        var label = panel.Find<AyahLabel>()!;
        // One panel is reused for all texts, so the fitted size must be worked out anew at each
        // Show, after a long text as well as a short one.
        Assert.All(DatabaseManager.Instance.DatabaseItems.SelectMany(part => part.SurahContent.Sections), text =>
        {
            panel.Show(text);
            Assert.False(label.Overflows);
            Assert.InRange(label.FittedFontSize, 27, 60);
        });

        // The mark that says the ayah is silent stands clear of the text, which may run the label's whole width.
        var mark = panel.Find<MutedMark>()!;
        // Both edges are taken to stage coordinates first, because each object's bounds are its
        // own; the gap runs from the mark's right edge to the label's left.
        Assert.InRange(label.ToStage(label.Bounds.Min).X - mark.ToStage(mark.Bounds.Max).X, 12, 24);
    }

    private static int ListenedAyahs() =>
        MemorizingDataManager.Instance.GetListenedAyahs(0, Period.WholeHistory).Sum(day => day.ListenedAyahCount);
}
