/*
 * Tests music, narration, effects and button clicks by what the mixer puts out and by the volumes
 * of the sound sources. `StartMusic` puts a music band in the current scene and waits until its
 * source plays, and `Loudness` records a second of the mixer's output and gives its peak. Playing
 * and being heard are different things here: music that is switched off still plays, but at a
 * loudness of zero.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Core;

public sealed class SoundTests : IDisposable
{
    private readonly Driver _driver = new();

    private SoundManager Sound => _driver.Sound;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Music_switched_off_in_the_settings_is_silent_at_once_and_after_a_restart()
    {
        // The music is still heard after this, so this switch does not govern it.
        Sound.IsSoundState = false;
        StartMusic();
        Assert.True(Loudness() > 0.01f);

        _driver.Pages.OpenPanel(PanelType.Settings);
        _driver.Tap(nameof(Icon.Music));
        _driver.Step();
        Assert.Equal(0, Loudness());

        // The driver starts the game again, and the choice must come back from storage:
        // `StartMusic` still finds the source playing, yet nothing is heard.
        _driver.Restart(new DriverOptions());
        StartMusic();
        Assert.Equal(0, Loudness());

        _driver.Pages.OpenPanel(PanelType.Settings);
        _driver.Tap<SwitchButton>();
        Assert.True(Loudness() > 0.01f);
    }

    [Fact]
    public void Narrations_lower_the_music_without_a_blip_between_them_and_give_it_back()
    {
        Sound.PlayNarration(Tones.Clip(1));
        // The second narration starts a tenth of a second before the first one ends, and every
        // step after it is checked, so a rise of the music for even one frame fails.
        _driver.Wait(0.9f);
        Sound.PlayNarration(Tones.Clip(1));
        for (var frame = 0; frame < 55; frame++)
        {
            _driver.Step();
            Assert.Equal((0.2f, 0.2f), (Sound.MusicSource.Volume, Sound.SfxSource.Volume));
        }

        _driver.Wait(0.65f);
        Assert.Equal((1, 1), (Sound.MusicSource.Volume, Sound.SfxSource.Volume));
    }

    [Fact]
    public void After_a_narration_the_music_comes_back_quickly_at_first_and_fully_in_half_a_second()
    {
        Sound.PlayNarration(Tones.Clip(1));
        _driver.WaitUntil(() => !Sound.NarrationSource.IsPlaying);

        _driver.Wait(0.2f);
        // A steady climb from 0.2 to 1 in half a second would be at only 0.52 by now; at least 0.9
        // shows that most of the way is covered early.
        Assert.InRange(Sound.MusicSource.Volume, 0.9f, 0.995f);
        Assert.Equal(Sound.MusicSource.Volume, Sound.SfxSource.Volume);
        _driver.Wait(0.3f);
        Assert.Equal((1, 1), (Sound.MusicSource.Volume, Sound.SfxSource.Volume));
    }

    [Theory]
    [InlineData(SoundBandManager.ClickSound, 1)]
    [InlineData(null, 0)]
    public void A_button_is_heard_through_the_game_that_it_reports_its_click_to(string? effect, int voices)
    {
        var (reported, started) = (new List<string>(), 0);
        _driver.Host.Clicked += reported.Add;
        // Counts the voices that really start, so a click that was reported and also played a
        // second time would give 2 and fail.
        _driver.Host.Mixer.Started += _ => started++;
        _driver.Host.Scenes.Current.Add(new Canvas { Children = { new KitButton { Name = "Probe", Size = new Vector2(200), Sound = effect } } });
        _driver.Step();

        _driver.Tap("Probe");
        _driver.Wait(0.5f);

        Assert.Equal(effect is null ? [] : [effect], reported);
        Assert.Equal(voices, started);
    }

    [Fact]
    public void A_stop_calls_off_what_is_still_loading_and_a_missing_clip_only_warns()
    {
        var started = 0;
        _driver.Host.Mixer.Started += _ => started++;
        Sound.PlayNarration(SoundBandManager.ParentsSpaceNarration);
        Sound.PlaySfx(SoundBandManager.WinSound);
        // Comes before either clip has loaded, so neither may start when its loading ends.
        Sound.StopNarrationAndSfx();
        Sound.PlayNarration("no such clip");
        _driver.Wait(0.5f);

        // The missing clip must not leave the music lowered or the narration marked as running, as
        // no end of a clip would ever undo that.
        Assert.Equal((0, 1, false), (started, Sound.MusicSource.Volume, Sound.IsNarrating));
        Assert.Contains(_driver.Log.Warnings, warning => warning.Contains("no such clip", StringComparison.Ordinal));
    }

    /// <summary>
    /// The stored number moves on by one, 2 goes round to 0, and a number out of range, such as -5,
    /// starts from 0 again.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 0)]
    [InlineData(-5, 0)]
    public void Each_scene_takes_the_next_tune(int recent, int next)
    {
        // Stored before the band is made, because the band picks its tune from it.
        Prefs.SetInt(PrefsKey.RecentBackSoundId, recent);
        var band = StartMusic();

        Assert.Equal((next, band.BackSound[next]), (Prefs.GetInt(PrefsKey.RecentBackSoundId), Sound.MusicSource.Clip?.Name));
    }

    private MusicBandManager StartMusic()
    {
        var band = _driver.Host.Scenes.Current.Add(new MusicBandManager(Sound));
        _driver.WaitUntil(() => Sound.MusicSource.IsPlaying);
        return band;
    }

    /// <summary>
    /// The list is new on each call, so samples from before a switch was tapped cannot count. The
    /// peak is taken without its sign, as a sound wave swings both ways round zero.
    /// </summary>
    private float Loudness()
    {
        var recording = _driver.Host.Mixer.Recording = [];
        _driver.Wait(1);
        return recording.Max(Math.Abs);
    }
}
