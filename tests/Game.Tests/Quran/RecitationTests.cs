/*
 * Checks how a recording is fetched, judged, cached and played, and what happens when none can be
 * had. Recite runs one clip to its end and returns whether it was heard; CachePath tells where its
 * file should lie. The source is a LoopbackServer with chosen files and faults, a ToneArchive
 * behind a Listener, a local folder, or none. Mp3 builds files whose frame count can disagree with
 * the count promised in their header.
 */
using AyahExpress.Game.Quran;
using AyahExpress.Game.Quran.Recordings;
using AyahExpress.Game.TrainWorld.Trains;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Quran;

public sealed class RecitationTests
{
    private const string Notice = "No recitation";

    private static AyahClip First => Listener.Clip(SurahPart.Tohid, 0);

    private static AyahClip Second => Listener.Clip(SurahPart.Tohid, 1);

    [Theory]
    [InlineData("tagged", true, true)]
    [InlineData("padded", true, true)]
    [InlineData("trimmed inside a frame", true, true)]
    [InlineData("error page", false, false)]
    [InlineData("empty", false, false)]
    [InlineData("cut, as its header shows", false, false)]
    [InlineData("download cut", false, false)]
    [InlineData("download of unknown length cut", true, false)]
    public void Only_a_whole_recording_is_cached(string kind, bool heard, bool cached)
    {
        using var server = new LoopbackServer();
        using var driver = new Driver(new DriverOptions { Recitations = server.Address });
        // Mp3 counts its header frame, so 40 frames hold 39 of sound. The trimmed file, promising
        // 40 and ending inside its last frame, still passes, while 19 frames against a promise of
        // 39 do not. The two cut downloads promise nothing, so only the transfer can give them
        // away.
        server.Files[First.Key] = kind switch
        {
            "tagged" => [.. Mp3(40, promised: 39), .. "APETAGEX"u8, .. new byte[24], .. "TAG"u8, .. new byte[125]],
            "padded" => [.. Mp3(40, promised: 39), .. new byte[900]],
            "trimmed inside a frame" => Mp3(40, promised: 40)[..^100],
            "error page" => "<html>Please sign in to this network</html>"u8.ToArray(),
            "empty" => [],
            "cut, as its header shows" => Mp3(20, promised: 39),
            _ => Mp3(240, promised: null),
        };
        server.Faults[First.Key] = kind switch
        {
            "download cut" => LoopbackServer.Fault.Cut,
            "download of unknown length cut" => LoopbackServer.Fault.CutUnnoticed,
            _ => LoopbackServer.Fault.None,
        };

        Assert.Equal(heard, Recite(driver, First));
        // The last case is heard but not kept: with neither a promised count nor a known length,
        // nothing shows that the file is whole.
        Assert.Equal(cached, File.Exists(CachePath(driver, First)));
    }

    /// <summary>
    /// 80 frames of 1152 samples last 80 x 1152 / 44100 = 2.09 s; going by the header's 20 would
    /// end after 0.52 s.
    /// </summary>
    [Fact]
    public void A_recording_that_is_longer_than_its_header_says_is_not_cut_short() =>
        Assert.Equal(80 * 1152 / 44_100f, AudioClip.Decode("joined", Mp3(81, promised: 20)).Length, 0.03);

    [Fact]
    public void A_damaged_cache_file_is_fetched_again_and_a_prefetched_part_only_once()
    {
        using var game = new Listener();
        Directory.CreateDirectory(Path.GetDirectoryName(CachePath(game.Driver, First))!);
        File.WriteAllText(CachePath(game.Driver, First), "damaged");

        Recitation.Instance.Prefetch(SurahPart.Tohid);
        Assert.True(Recite(game.Driver, First));
        Recitation.Instance.Prefetch(SurahPart.Tohid);
        game.Driver.Wait(1);

        // The opening 1:1 and the four ayahs of Tohid, once each: Recite and the second Prefetch
        // add no request, and the damaged file did not spare one.
        Assert.Equal(5, game.Archive.Requests.Count);
        Assert.Equal(game.Archive.Files[First.Key], File.ReadAllBytes(CachePath(game.Driver, First)));
    }

    [Fact]
    public void A_local_folder_is_a_source()
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder[First.Qari.Folder]);
        File.WriteAllBytes(folder[First.Key], Tones.Wav(0.2f));
        using var driver = new Driver(new DriverOptions { Recitations = folder.Path });

        Assert.True(Recite(driver, First));
        Assert.False(Recite(driver, Second));
        Assert.True(driver.Shows("folder"));
    }

    [Fact]
    public void After_a_failure_the_parent_is_told_once_and_a_stalling_source_is_not_waited_for()
    {
        using var server = new LoopbackServer();
        var third = Listener.Clip(SurahPart.Tohid, 2);
        server.Files[Second.Key] = server.Files[third.Key] = Tones.Wav(0.2f);
        server.Faults[Second.Key] = LoopbackServer.Fault.Stall;
        using var driver = new Driver(new DriverOptions { Recitations = server.Address });
        var mark = driver.Host.Scenes.Current.Add(new Canvas()).Add(new MutedMark());

        Assert.False(Recite(driver, First));
        Assert.True(driver.Shows(Notice));
        Assert.True(mark.Alpha > 0.9f);
        // Lets the first notice go, so that the last check for it would see a second one.
        driver.Wait(6);

        // The voice comes back with the source, which then fails again.
        Assert.True(Recite(driver, third));
        Assert.Equal(0, mark.Alpha, 0.5);
        Assert.False(Recite(driver, First));
        Assert.False(driver.Shows(Notice));

        // One frame reads the cache and asks the source; after it the clock no longer waits for the stalled reply.
        bool? wasHeard = null;
        // Started by hand, because the Recite helper waits for the end and leaves no chance to
        // change Patience midway.
        mark.Run(() => Recitation.Instance.Recite(Second, heard => wasHeard = heard));
        driver.Step();
        driver.Patience = TimeSpan.Zero;
        driver.Wait(1);
        // Fails on null too, so the callback must have come within that second.
        Assert.False(wasHeard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_recording_passes_in_the_time_it_takes_to_read_its_ayah(bool hasSource)
    {
        using var server = new LoopbackServer();
        using var driver = new Driver(new DriverOptions { Recitations = hasSource ? server.Address : null });
        var longest = DatabaseManager.Instance[SurahPart.Bayenah3].Clips(0)[2];

        // No source and a source without the file must cost the same time, which depends on the
        // ayah's text. ToList recites the three clips once, in order.
        var times = new[] { First, longest, Second }.Select(clip =>
        {
            var start = Time.Elapsed;
            Assert.False(Recite(driver, clip));
            Assert.Equal(Recitation.ReadingTime(clip.Text), Time.Elapsed - start, 0.1);
            return Time.Elapsed - start;
        }).ToList();

        Assert.InRange(times[1], 3 * times[0], 15);
    }

    [Fact]
    public void Opening_a_wagon_fetches_its_recitations_ahead_and_asks_for_no_download()
    {
        using var game = new Listener();
        var driver = game.Driver;
        driver.LoadMenu();
        driver.OpenWagon(SurahPart.Kothar);
        driver.Wait(2);

        AyahClip[] expected = [DatabaseManager.Instance.Besmellah(0), .. DatabaseManager.Instance[SurahPart.Kothar].Clips(0)];
        Assert.Equal(expected.Select(clip => clip.Key), game.Archive.Requests);
        Assert.All(expected, clip => Assert.True(File.Exists(CachePath(driver, clip))));
        Assert.Empty(game.Heard);
        Assert.DoesNotContain(driver.FindAll<DownloadBadge>(), badge => badge.NeedToBeDownloaded);
    }

    [Fact]
    public void The_music_is_lowered_under_an_ayah_and_no_narration_talks_over_it()
    {
        using var game = new Listener();
        // Two seconds of tone, so the ayah is still sounding when volume and narration are checked
        // after 0.7 s.
        game.Archive.Files[First.Key] = Tones.Wav(2);
        var sound = game.Driver.Sound;
        sound.Run(() => Recitation.Instance.Recite(First));
        game.WaitForClips(1);

        sound.PlayNarration(DatabaseManager.Instance[SurahPart.Tohid].TitleClip);
        game.Driver.Wait(0.7f);

        Assert.Equal(0.2f, sound.MusicSource.Volume, 0.01);
        Assert.False(sound.IsNarrating);
    }

    /// <summary>
    /// Five clips are a whole round of Kothar, 1 + 3, and the opening of the next. Maoon2 gets the
    /// opening though it starts at 107:4, while Hamd has 1:1 only once.
    /// </summary>
    [Theory]
    [InlineData(SurahPart.Kothar, "1:1 108:1 108:2 108:3 1:1")]
    [InlineData(SurahPart.Maoon2, "1:1 107:4 107:5 107:6 107:7")]
    [InlineData(SurahPart.Hamd, "1:1 1:2 1:3 1:4 1:5")]
    public void The_surah_player_goes_round_until_it_is_stopped(SurahPart part, string expected)
    {
        using var game = new Listener(new DriverOptions { Surah = (int)part });
        var player = game.Driver.Host.Scenes.Current.AddBehaviour(new PlayerSurah());

        player.SetupPlayerSurah(Qaris.Chosen(game.Driver.Profiles));
        game.WaitForClips(5);
        player.Stop();

        Assert.False(game.Driver.Sound.RecitationSource.IsPlaying);
        game.Driver.Wait(3);
        Assert.Equal(expected, game.Ayahs);
    }

    private static string CachePath(Driver driver, AyahClip clip) =>
        Path.Combine(driver.DataFolder, RecordingLibrary.CacheFolderName, clip.Key);

    /// <summary>
    /// Await drives the game until the recitation ends. The callback must have been called by then,
    /// or reading Value throws.
    /// </summary>
    private static bool Recite(Driver driver, AyahClip clip)
    {
        bool? wasHeard = null;
        Assert.True(driver.Await(() => Recitation.Instance.Recite(clip, heard => wasHeard = heard)));
        return wasHeard!.Value;
    }

    // Silent mono frames of 128 kbit/s at 44.1 kHz, behind a large tag.
    private static byte[] Mp3(int frames, byte? promised)
    {
        // A frame has 4 + 17 + 396 = 417 bytes; a body takes the place of padding, so the length
        // stays the same. A body over 396 bytes would throw.
        byte[] Frame(params byte[] body) => [0xFF, 0xFB, 0x90, 0xC0, .. new byte[17], .. body, .. new byte[396 - body.Length]];
        // The count follows "Info" and its flags, and as one byte it reaches 255 at most. Without
        // a promise the first frame is as silent as the others.
        var first = promised is { } count ? Frame([.. "Info"u8, 0, 0, 0, 1, 0, 0, 0, count]) : Frame();
        // The tag's size is stored 7 bits to a byte, so the 4 stands for 4 << 14 = 65,536 bytes,
        // the length that follows.
        byte[] tag = [.. "ID3"u8, 3, 0, 0, 0, 4, 0, 0, .. new byte[4 << 14]];
        return [.. tag, .. first, .. Enumerable.Range(1, frames - 1).SelectMany(_ => Frame())];
    }
}
