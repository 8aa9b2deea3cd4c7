using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Settings;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Pages;

/// <summary>The older menu's switches for music and sounds, which are the game's own. A tap beside the panel closes it.</summary>
public sealed class OlderSettingsDialog : OlderDialog, ITappable
{
    public OlderSettingsDialog(SoundManager sound)
        : base(Strings.Get("Settings", "Title"), new Vector2(720, 420), Palette.Teal)
    {
        Name = "Setting";
        Body.Add(new Column
        {
            Spacing = 12,
            Y = -10,
            Children =
            {
                new SettingSwitch(Icon.Music, Palette.Violet, Strings.Get("Settings", "Music"), () => sound.IsMusicState, on => sound.IsMusicState = on)
                {
                    Name = "musicButton",
                },
                new SettingSwitch(Icon.Sound, Palette.Accent, Strings.Get("Settings", "Sounds"), () => sound.IsSoundState, on => sound.IsSoundState = on)
                {
                    Name = "soundButton",
                },
            },
        });
    }

    // The panel keeps its own taps, so only one on the dimmed scene around it comes here.
    public void OnTap() => Close();
}
