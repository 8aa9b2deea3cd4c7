/*
 * Shows one achievement as a strip in a list, with its picture and texts set when it is built and
 * its progress filled in later. The constructor places the bar, the fraction and the medal slots
 * without values, so the owner has to call Refresh before the row tells how far it has come, and
 * again after a medal is paid. Refresh reads the counter from AchievementBook anew and keeps no
 * copy of it.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.TrainWorld.OlderMenu.Rules;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Pages;

/// <summary>One line of the list of achievements: what it counts, how far it has come towards its next medal, and its medals.</summary>
public sealed class AchievementRow : Panel
{
    private readonly MedalSlots _achiveParent = new(60) { Anchor = Anchor.Right, X = -24 };
    private readonly ProgressBar _progressBar = new(Palette.Gold) { Width = 360, Anchor = Anchor.BottomLeft, Position = new Vector2(118, 22) };
    private readonly Label _fractionalTxt = new() { FontSize = 24, Anchor = Anchor.BottomLeft, Size = new Vector2(120, 40), Position = new Vector2(486, 12), Wrap = false };

    public AchievementRow(Achievement achievement)
        : base(Palette.Paper)
    {
        (Achievement, Size, Name) = (achievement, new Vector2(1000, 108), achievement.SavedAchievementName);
        Add(new Image { Sprite = AchievementLook.Picture(achievement), Size = new Vector2(80), Anchor = Anchor.Left, X = 24 });
        Add(new Label
        {
            Text = AchievementLook.Title(achievement),
            FontSize = 28,
            Anchor = Anchor.TopLeft,
            Position = new Vector2(118, -12),
            Size = new Vector2(320, 44),
            Align = TextAlign.Start,
            Wrap = false,
        });
        Add(new Label
        {
            Text = AchievementLook.Description(achievement),
            FontSize = 22,
            Color = Palette.SoftInk,
            Anchor = Anchor.TopLeft,
            Position = new Vector2(446, -16),
            Size = new Vector2(300, 40),
            Align = TextAlign.Start,
            Wrap = false,
        });
        Children.Add([_progressBar, _fractionalTxt, _achiveParent]);
    }

    public Achievement Achievement { get; }

    public float Fill => _progressBar.Value;

    /// <summary>Shows the progress towards the next medal, or towards the last one once all are won.</summary>
    public void Refresh()
    {
        // NextTier falls below zero when no medal is left to win. Tiers are won from 2 down to 0,
        // so the clamp picks the last one and keeps the index into Goals valid.
        var tier = Math.Max(0, AchievementBook.NextTier(Achievement));
        var (counter, goal) = (AchievementBook.Counter(Achievement), Achievement.Goals[tier]);
        // The cast keeps the fraction: 3 of 10 gives 0.3.
        _progressBar.Value = counter / (float)goal;
        _fractionalTxt.Text = Strings.Format($"{counter} / {goal}");
        _achiveParent.Show(Achievement);
    }
}
