/*
 * Puts a part's wagon together and decides how its exam door looks. The constructor reads the
 * part's games and stars and builds the windows, the door, the body that carries them and the
 * sign. Awake then shows the door according to the key and medal, and adds the campaign and media
 * buttons where there is something to lead to. A key earned but not yet recorded goes through
 * AwardKey, which runs KeyOfWagonPanel and ends in EnterExam.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Engagement.Analytics;
using AyahExpress.Game.Engagement.Attribution;
using AyahExpress.Game.Engagement.Web;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Game.Quran.Exam;
using AyahExpress.Game.TrainWorld.Campaigns;
using AyahExpress.Game.TrainWorld.Decorations;
using AyahExpress.Game.TrainWorld.Menu;
using AyahExpress.Game.TrainWorld.Worlds;

namespace AyahExpress.Game.TrainWorld.GamesWagon;

/// <summary>An opened wagon: a window for each of the part's games, and the door to its exam, whose key it awards.</summary>
public sealed class WagonOfGames : SceneObject
{
    private readonly SoundManager _sound;
    private readonly UserController _pages;
    private readonly SurahSign _sign;

    public WagonOfGames(SurahPart part, Tone tone, SoundManager sound, UserController pages)
    {
        (_sound, _pages) = (sound, pages);
        var medals = UserMedalController.Instance;
        var games = SurahMiniGamesManager.GetCurrentMiniGameSurahData((int)part).MiniGames;
        Part = part;
        Windows = [.. games.Select(game => new WagonGameButton(game, medals.GetStars(part, game), pages))];
        Door = new WagonDoor(tone, GoToSurahExam, sound);
        // The cast keeps the fraction, which integer division would cut to 0: 6 stars of a
        // possible 12 give 0.5.
        var progress = Windows.Sum(window => window.Stars) / (float)(UserMedalController.MiniGameStarsCount * games.Count);

        Add(World.Rails());
        Scroller = Add(new WagonBody(tone, Door, Windows)).Scroller;
        _sign = Add(new SurahSign(part, tone, progress) { Y = 3.62f });
    }

    public SurahPart Part { get; }

    public IReadOnlyList<WagonGameButton> Windows { get; }

    public WagonDoor Door { get; }

    public HorizontalScrollController Scroller { get; }

    /// <summary>Whether the key is on its way. Nothing responds from then on, and it ends in the exam.</summary>
    public bool IsAwardingKey { get; private set; }

    public void GoToSurahExam() => ExamScene.Open(_pages, Part);

    protected override void Awake()
    {
        var medals = UserMedalController.Instance;
        if (medals.CheckSurahKeyStatus(Part))
        {
            // A key earned with neither medal recorded is awarded here; once AwardKey has set
            // Medal.Key, the door is simply shown open next time.
            Action showDoor = medals.GetSurahMedal(Part) switch
            {
                Medal.Cup => Door.ShowCup,
                Medal.Key => Door.ShowAsOpen,
                _ => AwardKey,
            };
            showDoor();
        }

        if (CampaignEntries.LinkOf(Part) is { } link)
        {
            // The medal is read afresh, since AwardKey may have set it a moment ago.
            Add(new CampaignButton(link, medals.GetSurahMedal(Part) != Medal.None, _sound, _pages) { Position = new Vector2(5.2f, 3.85f) });
        }

        // No controller, no content or an empty address leaves the wagon without the button.
        if (SurahMediaController.Current?.GetMediaContent(Part) is { MediaUrl.Length: > 0 } media)
        {
            Add(new MediaButton(media.MediaUrl, _sound, _pages) { Position = new Vector2(-5.2f, 3.85f) });
        }
    }

    private void AwardKey()
    {
        IsAwardingKey = true;
        // Recorded before the show, so that leaving midway does not cost the child the key.
        UserMedalController.Instance.SetSurahMedal(Part, Medal.Key);
        EventTracker.Instance.MemorizedFirstSurahEvent();
        if (SurahEventList.Existing?.GetSurahEventByName(Part.ToString()) is { EventKey: var token })
        {
            AttributionManager.Instance.TrackEvent(token);
        }

        // Stands above the panel, whose order is 5, and keeps taps from the windows and door
        // during the show.
        Add(new Canvas { Order = 9, BlocksPointer = true });
        Add(new KeyOfWagonPanel { Order = 5, Door = Door, Sound = _sound, ProgressBar = _sign.Bar, Finished = EnterExam });
    }

    private void EnterExam()
    {
        GoToSurahExam();

        // Should the exam not come, the child is not left staring into the doorway.
        Run(async () =>
        {
            // The exam has been asked for already, so this waits for that loading to end, however
            // it ends.
            await Wait.Until(() => !GameHost.Current.Scenes.IsLoading);
            IsAwardingKey = false;
            TrainWorldController.Instance?.ResetShowSelectedTrain();
        });
    }
}
