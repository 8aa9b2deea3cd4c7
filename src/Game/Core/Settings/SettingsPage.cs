/*
 * Puts the page together in its constructor: switches, doors and links on the left, the slide show
 * on the right. The switches read and write SoundManager directly, so the page keeps no copy of
 * the settings. The language door goes through UserController, which closes this page as it opens
 * the other, while the privacy door queues a popup in PopupManager that shows over this page.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.Widgets;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Core.Settings;

/// <summary>The switches for music and sounds, and the ways to the language page and the small print.</summary>
public sealed class SettingsPage : Dialog
{
    public SettingsPage()
        : base(Text("Title"), new Vector2(1090, 590), Palette.Teal)
    {
        var (sound, settings) = (SoundManager.Instance, GameSettings.Current);
        // Made before the body because the Privacy button below captures it.
        var privacy = new PrivacyAndTermsPopup();
        Body.Add(new Column
        {
            Anchor = Anchor.Left,
            Spacing = 14,
            Children =
            {
                new SettingSwitch(Icon.Music, Palette.Violet, Text("Music"), () => sound.IsMusicState, on => sound.IsMusicState = on),
                new SettingSwitch(Icon.Sound, Palette.Accent, Text("Sounds"), () => sound.IsSoundState, on => sound.IsSoundState = on),
                new Row
                {
                    Children =
                    {
                        Door(Icon.Globe, Palette.Calm, "Language", () => UserController.Instance.OpenPanel(PanelType.ChangeLanguage)),
                        Door(Icon.Shield, Palette.Teal, "Privacy", () => PopupManager.Instance.AddPopup(privacy)),
                    },
                },
                new Row { Children = { Link("Terms", settings.TermsOfUseUrl), Link("PrivacyPolicy", settings.PrivacyUrl) } },
            },
        });
        Body.Add(new JourneySlides { Anchor = Anchor.Right, X = 16 });
        // PopupManager skips a popup that is not running, so it has to belong to the page before
        // the button can offer it. Added after the body, it also lies above it.
        Add(privacy);
        Add(new TouchEffect());
    }

    private static string Text(string key) => Strings.Get("Settings", key);

    /// <summary>
    /// The key names the caption in the Settings table; only the round button, not the caption, is
    /// given the action.
    /// </summary>
    private static Column Door(Icon icon, Tone tone, string key, Action open) => new()
    {
        Children = { new RoundButton(icon, tone, open), new Label { Text = Text(key), FontSize = 24, Size = new Vector2(160, 44) } },
    };

    /// <summary>
    /// A missing or empty address yields null instead of a link that leads nowhere.
    /// </summary>
    private static TextLinkOpener? Link(string key, string? address) =>
        string.IsNullOrEmpty(address) ? null : new TextLinkOpener(Text(key), address);
}
