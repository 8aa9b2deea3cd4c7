/*
 * Drives the surah player and its ayah page, and checks what is heard and drawn. Tests of
 * recitation open the player scene in a Listener, whose log tells which clips started;
 * AssertRecites also measures the mixed sound. Tests of layout put a bare AyahPage on a canvas and
 * read positions or pixels after a step. A section is the zero-based place of an ayah within its
 * part, so section 2 of Kothar is 108:3.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Quran;
using AyahExpress.Game.Quran.Player;
using AyahExpress.Game.Quran.Reciters;
using AyahExpress.Playtest.Driving;
using SkiaSharp;

namespace AyahExpress.Game.Tests.Quran;

public sealed class PlayerTests
{
    [Fact]
    public void The_mixer_plays_each_file_whole_and_in_order_and_again_from_the_cache()
    {
        SurahPart[] parts = [SurahPart.Tohid, SurahPart.Hamd, SurahPart.Maoon2];
        using var game = Open(parts);
        var catalogue = DatabaseManager.Instance;
        // The opening 1:1 is added once, before the first part; nothing is added before the clips
        // of Hamd and Maoon2.
        AyahClip[] expected = [catalogue.Besmellah(0), .. parts.SelectMany(part => catalogue[part].Clips(0))];

        AssertRecites(game, expected);
        // With the archive gone, the second round can only come from the cache. The Listener
        // disposes the archive again at the end, so its Dispose has to bear two calls.
        game.Archive.Dispose();
        game.Restart();
        AssertRecites(game, expected);
    }

    [Fact]
    public void Repeats_the_list_and_the_reciter_survive_a_restart()
    {
        using var game = Open();
        var driver = game.Driver;
        driver.Tap("List");
        driver.Tap("None");
        driver.Tap("Close");
        Assert.True(driver.Shows("at least one surah"));
        driver.Tap("Switch Kothar");
        driver.Tap("Close");
        driver.Tap("Settings");
        Assert.Null(driver.Find<PlayerSettingsPage>());
        driver.PassParentGate();
        driver.Tap("Repeat 2");
        driver.Tap<Toggle>();
        driver.Tap("Reciter");
        driver.Tap(nameof(QariType.Qari3));

        game.Restart();
        driver.Tap("Play");
        // Nine clips are one full round and the start of the next: 1:1 once, three ayahs twice
        // each (1 + 6 = 7), then 1:1 and 108:1 again.
        game.WaitForClips(9);

        Assert.Equal("1:1 108:1 108:1 108:2 108:2 108:3 108:3 1:1 108:1", game.Ayahs);
        Assert.All(game.Heard, key => Assert.StartsWith("Abdul_Basit", key));
        // The keys are written out here, so renaming one, which would lose what is already stored,
        // fails the test.
        Assert.Equal("""{"list":[1]}""", Prefs.GetString("ActivedList_Player_Quran"));
        Assert.Equal("True", Prefs.GetString("IsReapetList_Player_Quran"));
    }

    [Fact]
    public void A_tapped_ayah_moves_the_recitation_and_closing_the_editor_restarts_it_at_the_selected_part()
    {
        using var game = Open(SurahPart.Kothar, SurahPart.Asr);
        game.Driver.Tap("Play");
        game.WaitForClips(1);
        TapAyah(game, 2);
        // Clip 1 is the opening, the tap jumps to 108:3, and clips 3 and 4 lead into Asr. The
        // restart below therefore has to go back to the selected Kothar, not on from Asr.
        game.WaitForClips(4);
        Assert.Equal("1:1 108:3 1:1 103:1", game.Ayahs);

        game.Driver.Tap("List");
        game.Driver.Tap("Close");
        game.Heard.Clear();
        game.WaitForClips(2);

        Assert.Equal("1:1 108:1", game.Ayahs);
        Assert.Equal(SurahPart.Kothar, game.Driver.Find<PlayerQuranController>()!.SelectedSurah);
    }

    /// <summary>
    /// A tapped ayah is due three times, so a repeat that outlived the second tap would show as
    /// another 108:2. Another ayah takes over with its own three, Play starts the list from its
    /// opening, and Asr and Back leave silence.
    /// </summary>
    [Theory]
    [InlineData("ayah", "108:2 108:3 108:3 108:3")]
    [InlineData("Play", "108:2 1:1 108:1 108:1")]
    [InlineData("Asr", "108:2")]
    [InlineData("Back", "108:2")]
    public void The_repeat_of_a_tapped_ayah_ends_with_the_next_tap(string tapped, string expected)
    {
        using var game = Open(SurahPart.Kothar, SurahPart.Asr);
        PlayerQuranSettingManager.CountReapet = 3;
        TapAyah(game, 1);
        game.WaitForClips(1);

        game.Driver.Tap<Button>(button => button.Name == tapped || (tapped == "ayah" && button is AyeTextButton { Index: 2 }));
        game.Driver.Wait(1.5f);

        Assert.Equal(expected, game.Ayahs);
    }

    /// <summary>
    /// An empty list ends up with one part, and so does the second list, from which one of the two
    /// numbers is dropped. Text that cannot be parsed gives 88.
    /// </summary>
    [Theory]
    [InlineData("""{"list":[]}""", 1)]
    [InlineData("""{"list":[3,999]}""", 1)]
    [InlineData("damaged", 88)]
    public void Whatever_is_stored_the_player_has_something_to_recite(string active, int parts)
    {
        using var game = new Listener(new DriverOptions
        {
            Scene = PlayerQuranController.SceneName,
            Prepare = store =>
            {
                store.SetString(SavableKeysPlayerQuran.ActivedList, active);
                store.SetString(SavableKeysPlayerQuran.InActivedList, """{"list":[]}""");
                // A repeat count of 0 and a reciter of 9 must not stop the player: the second clip
                // is still reached, in a known reciter's folder.
                store.SetInt(SavableKeysPlayerQuran.CountReapet, 0);
                store.SetInt(PrefsKey.DefaultQari, 9);
            },
        });

        game.Driver.Tap("Play");
        game.WaitForClips(2);

        Assert.Equal(parts, new PlayerQuranSurahListManager().ActivedSurah.Count);
        Assert.StartsWith("Husary", game.Heard[1]);
    }

    [Fact]
    public void A_reciters_sample_takes_over_silences_the_music_and_ends_with_its_page()
    {
        using var game = Open();
        var driver = game.Driver;
        driver.Tap("Play");
        driver.Tap("Settings");
        driver.PassParentGate();
        driver.Tap("Reciter");
        driver.Wait(0.5f);
        var cards = driver.FindAll<QariCard>();

        driver.Tap(cards[1].Find("Play")!);
        // Drops what the player recited earlier. The first sample has to start after this line,
        // since its 110001 is expected below.
        game.Heard.Clear();
        game.WaitForClips(1);
        driver.Tap(cards[3].Find("Play")!);
        game.WaitForClips(3);
        Assert.Equal([false, false, false, true], cards.Select(card => card.IsSampling));
        Assert.Equal(0, driver.Sound.MusicSource.Volume);
        driver.Press(Key.Escape);
        driver.Wait(2);

        Assert.Equal(["Minshawy_Murattal_128kbps/110001.mp3", "Parhizgar_48kbps/110001.mp3", "Parhizgar_48kbps/110002.mp3"], game.Heard);
        Assert.Equal(1, driver.Sound.MusicSource.Volume);
        Assert.Equal(0, Qaris.Chosen(driver.Profiles));
        Assert.False(driver.Find<PlayerQuranSoundManager>()!.IsPlaying);
    }

    [Fact]
    public void Every_ayah_is_large_enough_to_tap_and_in_view_while_it_glows()
    {
        using var driver = new Driver();
        var page = driver.Host.Scenes.Current.Add(new Canvas()).Add(new AyahPage(_ => { }));

        Assert.All(Enum.GetValues<SurahPart>(), part =>
        {
            page.LoadSurahAyat(part);
            driver.Step();
            var window = page.Find<ScrollView>()!;
            foreach (var button in page.FindAll<AyeTextButton>())
            {
                page.Highlight(button.Index);
                driver.Wait(window.MaxOffset > 0 ? 0.6f : 0);
                Assert.True(button.Height >= 72);
                // The distance between the middles plus half the button must stay within half the
                // window: in a window 400 high, a button 80 high may lie up to 160 from the
                // middle.
                Assert.True(Math.Abs(button.StagePosition.Y - window.StagePosition.Y) + button.Height / 2 <= window.Height / 2);
            }
        });
    }

    // Hamd 7 and 98:8 wrap, and the last line of each is short: the number belongs beside its last word, not at the block's far end.
    [Fact]
    public void Every_ayah_number_sits_just_before_the_ink_of_its_last_word()
    {
        using var driver = new Driver();
        var page = driver.Host.Scenes.Current.Add(new Canvas()).Add(new AyahPage(_ => { }));
        var wrapped = 0;

        Assert.All(Enum.GetValues<SurahPart>(), part =>
        {
            page.LoadSurahAyat(part);
            driver.Step();
            var window = page.Find<ScrollView>()!;
            using var image = driver.Host.Renderer.Snapshot();
            using var pixels = image.PeekPixels();
            var size = new Vector2(image.Width, image.Height);
            foreach (var button in page.FindAll<AyeTextButton>().Where(button => button.Find<AyahBadge>() is not null))
            {
                var badge = button.Find<AyahBadge>()!;
                if (Math.Abs(badge.StagePosition.Y - window.StagePosition.Y) + (badge.Height / 2) > window.Height / 2)
                {
                    continue;
                }

                wrapped += button.Find<AyahLabel>()!.Height > AyeTextButton.LeastHeight ? 1 : 0;
                // Level with the number, the last word's ink begins less than a letter's width after it.
                var edge = Renderer.StageToWindow(badge.StagePosition + new Vector2(badge.Width / 2, 0), size);
                var band = (int)(badge.Height / 3);
                // Looks up to 200 pixels to the right, in the middle rows of the number, for a
                // pixel whose channels sum to less than 240. None found gives 0, which the
                // assertion rejects, as it does ink 32 or more pixels away.
                var ink = Enumerable.Range(1, 200).FirstOrDefault(step => Enumerable.Range(-band, 2 * band).Any(row =>
                    pixels.GetPixelColor((int)edge.X + step, (int)edge.Y + row) is var color && color.Red + color.Green + color.Blue < 240));
                Assert.True(ink is > 0 and < 32, $"{part} {badge.Number}: the ink begins {ink} px after the number");
            }
        });

        // Keeps the test from passing on one-line ayahs alone.
        Assert.True(wrapped > 10);
    }

    // Wherever the child leaves a page too long for its window, by wheel, by drag or by the recitation moving on, the window's
    // edges lie in the room between lines: neither the letters nor the marks of a line show cut there.
    [Fact]
    public void A_page_that_scrolls_never_cuts_a_line_at_its_edges()
    {
        using var driver = new Driver();
        var page = driver.Host.Scenes.Current.Add(new Canvas()).Add(new AyahPage(_ => { }));
        var window = page.Find<ScrollView>()!;
        var scrolling = Enum.GetValues<SurahPart>().Where(part =>
        {
            page.LoadSurahAyat(part);
            driver.Step();
            return window.MaxOffset > 0;
        }).ToList();

        Assert.NotEmpty(scrolling);
        Assert.All(scrolling, part =>
        {
            page.LoadSurahAyat(part);
            AssertWhole("at the start");
            // Stops after 40 notches, so a page that never gets to its end fails at the last ayah
            // instead of hanging.
            for (var notch = 0; window.Offset < window.MaxOffset && notch < 40; notch++)
            {
                driver.Wheel(window.StagePosition, 1);
                AssertWhole($"after {notch + 1} notches");
            }

            var last = page.FindAll<AyeTextButton>()[^1];
            Assert.True(window.ShowsWhole((Widget)last.Parent!), $"{part}: the last ayah cannot be reached");
            // Stage y grows upwards, so this drags down, back from the end of the page.
            driver.Drag(window.StagePosition, window.StagePosition + new Vector2(0, -130));
            AssertWhole("after a drag");
            foreach (var button in page.FindAll<AyeTextButton>().DistinctBy(button => button.Parent))
            {
                page.Highlight(button.Index);
                AssertWhole($"with section {button.Index} aglow");
            }

            void AssertWhole(string when)
            {
                // Steps until the offset is the same two frames running, or for 120 frames at
                // most. NaN equals nothing, so at least one frame is drawn.
                for (var (frames, last) = (0, float.NaN); frames < 120 && window.Offset != last; frames++)
                {
                    last = window.Offset;
                    driver.Step();
                }

                using var image = driver.Host.Renderer.Snapshot();
                using var pixels = image.PeekPixels();
                var size = new Vector2(image.Width, image.Height);
                var (top, bottom) = (Edge(window.Height / 2), Edge(-window.Height / 2));
                // Two pixel rows close inside each edge, where a line cut by the window would
                // leave ink.
                int[] rows = [top + 1, top + 2, bottom - 3, bottom - 2];
                // Leaves out 25 units at both sides: in a picture 1000 wide, a window 600 wide is
                // read from column 225 to 774. This takes the window to be centred and a unit to
                // be a pixel.
                var (left, width) = ((int)(size.X / 2 - (window.Width / 2) + 25), (int)window.Width - 50);
                var cut = rows.Where(row => Enumerable.Range(left, width).Any(column =>
                    pixels.GetPixelColor(column, row) is var color && IsInk(color)));
                Assert.True(!cut.Any(), $"{part} {when}: a line is cut at the window's edge, on pixel rows {string.Join(' ', cut)}");

                int Edge(float y) => (int)Renderer.StageToWindow(window.StagePosition + new Vector2(0, y), size).Y;
            }
        });

        static bool IsInk(SKColor color)
        {
            SKColor ink = Palette.QuranInk;
            return Math.Abs(color.Red - ink.Red) < 24 && Math.Abs(color.Green - ink.Green) < 24 && Math.Abs(color.Blue - ink.Blue) < 24;
        }
    }

    /// <summary>
    /// With no parts given, neither list is stored and the player starts from its own. Otherwise
    /// the parts go in as numbers, as in {"list":[1]} for Kothar, and the inactive list is emptied.
    /// </summary>
    private static Listener Open(params SurahPart[] parts) => new(new DriverOptions
    {
        Scene = PlayerQuranController.SceneName,
        Prepare = store =>
        {
            store.SetInt(PrefsKey.SoundState, 0);
            if (parts.Length > 0)
            {
                store.SetString(SavableKeysPlayerQuran.ActivedList, $$"""{"list":[{{string.Join(',', parts.Cast<int>())}}]}""");
                store.SetString(SavableKeysPlayerQuran.InActivedList, """{"list":[]}""");
            }
        },
    });

    private static void TapAyah(Listener game, int section) => game.Driver.Tap<AyeTextButton>(button => button.Index == section);

    /// <summary>
    /// Taps Play once and follows the expected clips to their end, checking order, glow and sound.
    /// Heard must be empty on entry, since clips are counted from 1, and nothing else may sound,
    /// since SoundsIn takes any sample other than 0 for recitation.
    /// </summary>
    private static void AssertRecites(Listener game, AyahClip[] expected)
    {
        var (driver, recording) = (game.Driver, new List<float>());
        var highlighted = new List<string>();
        driver.Host.Mixer.Recording = recording;
        driver.Tap("Play");
        foreach (var count in Enumerable.Range(1, expected.Length))
        {
            game.WaitForClips(count);
            highlighted.Add(Assert.Single(driver.FindAll<AyeTextButton>(), button => button.IsHighlighted).Find<AyahLabel>()!.Text);
        }

        driver.Wait(2);
        Assert.False(driver.Find<PlayerQuranSoundManager>()!.IsPlaying);
        Assert.Equal(expected.Select(clip => clip.Key), game.Heard);
        Assert.Equal(expected.Select(clip => clip.Text), highlighted);

        var sounds = SoundsIn(recording);
        Assert.Equal(expected.Length, sounds.Count);
        foreach (var (clip, (from, to)) in expected.Zip(sounds))
        {
            // A file cut short or run together with its neighbour shows in the length or the
            // count, a swapped one in its pitch.
            Assert.Equal(ToneArchive.Seconds, to - from, 0.005);
            Assert.Equal(ToneArchive.HertzOf(clip), Tones.Hertz(recording[Sample(from)..Sample(to)], 0, 0.45f), 5.0);
        }

        Assert.InRange(recording.Max(), 0.45f, 0.55f);

        // Cuts to a whole frame before multiplying by the channels, so a slice starts on the first
        // channel: with two channels, frame 3 starts at sample 6.
        static int Sample(float seconds) => (int)(seconds * Mixer.SampleRate) * Mixer.Channels;
    }

    /// <summary>The stretches of sound between silences, in seconds.</summary>
    private static List<(float From, float To)> SoundsIn(List<float> recording)
    {
        var sounds = new List<(float From, float To)>();
        foreach (var (index, _) in recording.Index().Where(sample => sample.Item != 0))
        {
            var time = (float)index / Mixer.Channels / Mixer.SampleRate;
            // Single zeros inside a tone must not split it, so only a gap over 5 ms opens a new
            // stretch: after sound at 1.000 s, a sample at 1.004 s extends it and one at 1.010 s
            // begins another.
            if (sounds.Count == 0 || time - sounds[^1].To > 0.005f)
            {
                sounds.Add((time, time));
            }

            sounds[^1] = sounds[^1] with { To = time };
        }

        return sounds;
    }
}
