/*
 * Builds one wagon and decides what a tap on it does. The constructor reads the lock and the medal
 * once and draws the wagon to match, so a later change shows only on a newly made wagon. The
 * download badge is the exception, as it refreshes itself. A tap reaches Open through WorldTap,
 * which ignores drags and lets the wagon bounce first; Open then leads to the download panel, the
 * lock message or the games.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Engagement.Analytics;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Decorations;
using AyahExpress.Game.TrainWorld.Menu;

namespace AyahExpress.Game.TrainWorld.Trains;

/// <summary>The wagon of one surah part, standing on a rail at height 0, with its name, its lock and the flag of its cup.</summary>
public sealed class Wagon : SpriteRenderer
{
    public const string LockNarration = "complete_previous_surah - Narration";

    /// <summary>
    /// How far the wagon's origin sits above the rail. The wheels are placed from -Lift to cancel
    /// it: a radius of 0.47 puts their centres at -1.5 in the wagon, which is 0.47 above the rail.
    /// </summary>
    private const float Lift = 1.97f;

    private readonly SoundManager _sound;
    private readonly UserController _pages;
    private readonly DownloadBadge _badge;

    public Wagon(SurahPart part, Tone tone, SoundManager sound, UserController pages, UserProfileContainer profiles)
    {
        (Part, Tone, Y, _sound, _pages) = (part, tone, Lift, sound, pages);
        // Must be set before Plate is called, which reads it, along with Part and Tone, to choose
        // between the lock and the surah's icon.
        IsLocked = WagonLock.IsLocked(part, profiles);
        HasFlag = UserMedalController.Instance.GetSurahMedal(part) == Medal.Cup;
        Sprite = Livery.Paint("wagon", tone);
        Children.Add(HasFlag ? Flag() : null);
        Add(Plate());
        Add(new SurahNumber(part, tone) { Y = 1.55f });
        Add(Wheels.At(-1, -Lift, 0.47f));
        Add(Wheels.At(1, -Lift, 0.47f));
        // The key is made from the enum member's name, as in "Balad2_Qari1_0", so renaming a
        // member changes the pack that is asked for.
        _badge = Add(new DownloadBadge(ContentKey(part)) { Position = new Vector2(1.5f, 1.15f) });
        AddBehaviour(new WorldTap(Open));
    }

    public SurahPart Part { get; }

    public Tone Tone { get; }

    public bool IsLocked { get; }

    public bool HasFlag { get; }

    /// <summary>The key by which a content server offers a pack for a part.</summary>
    public static string ContentKey(SurahPart part) => $"{part}_Qari1_0";

    private static SpriteRenderer Flag() => new()
    {
        Sprite = Sprites.Art("train/flag-pole"),
        Position = new Vector2(-1.55f, 2.38f),
        Children = { new FlagWave(Sprites.Art("train/flag")) { Position = new Vector2(0.04f, 0.2f) } },
    };

    private Widget Plate()
    {
        var (arabic, local) = (DatabaseManager.Instance[Part].Title, SurahTypeManager.GetSurahName(Part));
        var isNamedOnce = arabic == local;
        // When both names are the same text, the second label is left out and the row is centred;
        // otherwise it moves up by 20 to make room below.
        var top = isNamedOnce ? 0 : 20;
        return new Widget
        {
            Y = -0.13f,
            Children =
            {
                new Image
                {
                    Sprite = IsLocked ? Sprites.Prop("lock") : SurahIcons.Of(Part),
                    Size = new Vector2(84),
                    Position = new Vector2(-64, top),
                    Behaviours = { IsLocked ? null : new Sway { Degrees = 4 } },
                },
                new Label { Text = arabic, FontSize = 36, Wrap = false, Size = new Vector2(126, 70), Position = new Vector2(44, top) },
                isNamedOnce
                    ? null
                    : new Label { Text = local, FontSize = 27, Wrap = false, Color = Tone.Lip, Size = new Vector2(212, 44), Y = -44 },
            },
        };
    }

    private void Open()
    {
        // Missing content is checked before the lock, so a locked wagon with its badge showing
        // opens the download panel and not the lock message.
        if (_badge.NeedToBeDownloaded)
        {
            _pages.OpenPanel(PanelType.DownloadingGameAssets);
        }
        else if (IsLocked)
        {
            _sound.PlayNarration(LockNarration);
            _pages.OpenPopUpPanel(PanelType.LockMassage);
        }
        else
        {
            EventTracker.Instance.ClickWagonEvent(Part);
            GameHost.Current.Click(SoundBandManager.ClickSound);
            // Without a controller no games open, though the event and the click sound have
            // already gone out.
            TrainWorldController.Instance?.ShowSurahWagonGames(this);
        }
    }
}
