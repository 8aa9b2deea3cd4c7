/*
 * Checks that an AudioSource keeps to real time: with Time.Scale at 0, four steps of a tenth of a
 * second are recorded from the mixer and then looked at one by one.
 */
namespace AyahExpress.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    [Fact]
    public void A_source_plays_in_real_time_mutes_at_once_and_falls_silent_with_its_owner()
    {
        using var host = new GameHost(new HostOptions { DataFolder = "" });
        var heard = host.Mixer.Recording = [];
        var source = new AudioSource { Clip = Tones.Clip(0.2f) };
        var owner = host.Scenes.Current.Add(new SceneObject { Behaviours = { source } });
        Time.Scale = 0;

        source.Play();
        host.Step(0.1f);
        Assert.Equal((true, 0.1f), (source.IsPlaying, MathF.Round(source.Position, 2)));

        source.PlayOneShot(Tones.Clip(5));
        source.Mute = true;
        host.Step(0.1f);
        source.Mute = false;
        host.Step(0.1f);
        Assert.False(source.IsPlaying);

        owner.Active = false;
        host.Step(0.1f);
        // Each window lies inside one step: the clip, the mute, the one-shot alone once the 0.2 s
        // clip has run out, and the inactive owner.
        Assert.Equal([true, false, true, false], new[] { 0.05f, 0.15f, 0.25f, 0.35f }.Select(at => Tones.Peak(heard, at, at + 0.04f) > 0));
    }
}
