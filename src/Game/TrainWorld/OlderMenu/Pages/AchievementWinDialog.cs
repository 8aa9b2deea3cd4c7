/*
 * Lays out the panel for one won medal and plays its sound. The caller hands in the tier and the
 * coins, which are just displayed: neither the purse nor AchievementBook is touched here, so
 * paying the medal is the caller's part. The constructor builds the pictures, the coin pill, the
 * confetti and the button, and Start adds the sound.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.TrainWorld.OlderMenu.Rules;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Pages;

/// <summary>A medal just won, and its coins.</summary>
public sealed class AchievementWinDialog : OlderDialog
{
    private readonly SoundManager _sound;

    public AchievementWinDialog(Achievement achievement, int tier, int coins, SoundManager sound)
        : base(Strings.Get("OlderMenu", "Award_Title"), new Vector2(720, 470), Palette.Accent)
    {
        _sound = sound;
        Name = "PnlWinAchive";
        // The tier picks the medal's picture, so it must be a valid index into Achievement.Img.
        Body.Add(new Image
        {
            Name = "WinAchiveImg",
            Sprite = Sprites.Prop(Achievement.Img[tier]),
            Size = new Vector2(190),
            Y = 40,
            Behaviours = { new Core.Scenery.Sway { Degrees = 6 } },
        });
        Body.Add(new Image { Sprite = AchievementLook.Picture(achievement), Size = new Vector2(96), Position = new Vector2(-200, 60) });
        Body.Add(new Label { Text = AchievementLook.Title(achievement), FontSize = 32, Anchor = Anchor.Bottom, Size = new Vector2(600, 50), Y = 70 });
        // The coin covers 12 to 66 across the pill, so the number's margin of 70 begins just past
        // it.
        Body.Add(new Image
        {
            Sprite = KitSprites.Pill(Palette.Action),
            Size = new Vector2(180, 72),
            Position = new Vector2(210, 60),
            Children =
            {
                new Image { Sprite = Sprites.Prop("coin"), Size = new Vector2(54), Anchor = Anchor.Left, Position = new Vector2(12, 4) },
                new Label
                {
                    Name = "WinAchiveCoinTxt",
                    Text = Strings.Number(coins),
                    FontSize = 34,
                    Color = Color.White,
                    Outline = 2,
                    OutlineColor = Palette.Action.Lip,
                    Anchor = Anchor.Fill,
                    Margin = new Insets(70, 2, 14, 12),
                    Wrap = false,
                },
            },
        });
        Add(Confetti.Rain());
        Actions.Add(new RoundButton(Icon.Check, Palette.Go, Close, 104) { Name = "Ok" });
    }

    /// <summary>
    /// Left to Start, so that building the dialog plays nothing by itself.
    /// </summary>
    protected override void Start() => _sound.PlaySfx(SoundBandManager.WinSound);
}
