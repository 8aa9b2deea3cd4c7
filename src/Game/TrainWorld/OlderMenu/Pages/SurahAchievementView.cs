using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.TrainWorld.OlderMenu.Rules;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Pages;

/// <summary>
/// The medals of the chosen surah beside its games: the bar fills towards the next medal, and pays each one that the wins
/// have reached, one after the other.
/// </summary>
public sealed class SurahAchievementView : Panel
{
    private const float FillStep = 0.02f;

    private readonly Achievement? _achievement;
    private readonly Action<Achievement, int> _awarded;
    private readonly MedalSlots _achiveParent = new(56) { Anchor = Anchor.Top, Y = -84 };
    private readonly Widget _progressObj;
    private readonly ProgressBar _progressBar = new(Palette.Gold) { Width = 170, Anchor = Anchor.Top };
    private readonly Label _fractionalTxt = new() { FontSize = 28, Anchor = Anchor.Top, Size = new Vector2(180, 44), Y = -36 };

    public SurahAchievementView(int soorehId, Action<Achievement, int> awarded)
        : base(Palette.Paper)
    {
        (Name, Size, _awarded) = ("SurahAchievement", new Vector2(210, 300), awarded);
        _achievement = AchievementBook.Achievements.ElementAtOrDefault(AchievementBook.PositionOf(soorehId));
        Add(new Label { Text = Strings.Get("OlderMenu", "Achievements_Title"), FontSize = 30, Anchor = Anchor.Top, Size = new Vector2(190, 50), Y = -22 });
        Add(_achiveParent);
        _progressObj = Add(new Widget { Anchor = Anchor.Top, Size = new Vector2(180, 90), Y = -170, Children = { _progressBar, _fractionalTxt } });
    }

    public float Fill => _progressBar.Value;

    protected override void Start() => LoadAchievement();

    /// <summary>Shows the surah's medals and fills the bar; a surah beyond the list shows its slots but no progress.</summary>
    public void LoadAchievement()
    {
        StopRoutines();
        if (_achievement is not { } achievement)
        {
            _progressObj.Active = false;
            return;
        }

        _achiveParent.Show(achievement);
        _progressObj.Active = AchievementBook.NextTier(achievement) >= 0;
        if (_progressObj.Active)
        {
            Run(() => Progress(achievement));
        }
    }

    // The next tier is read anew at every step, so that a medal paid meanwhile by the menu's own check is not paid twice.
    private async Task Progress(Achievement achievement)
    {
        for (var tier = AchievementBook.NextTier(achievement); tier >= 0; tier = AchievementBook.NextTier(achievement))
        {
            var (counter, goal) = (AchievementBook.Counter(achievement), achievement.Goals[tier]);
            _fractionalTxt.Text = Strings.Format($"{counter} / {goal}");
            var target = Math.Min(1, counter / (float)goal);
            for (_progressBar.Value = 0; _progressBar.Value < target; _progressBar.Value += FillStep)
            {
                await Wait.NextFrame();
            }

            _progressBar.Value = target;
            if (counter < goal)
            {
                return;
            }

            AchievementBook.Award(achievement, tier);
            _achiveParent.Show(achievement);
            _awarded(achievement, tier);
            await Wait.Seconds(0.5f);
        }

        _progressObj.Active = false;
    }
}
