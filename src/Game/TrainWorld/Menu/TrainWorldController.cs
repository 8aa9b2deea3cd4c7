using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Engagement.Analytics;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.GamesWagon;
using AyahExpress.Game.TrainWorld.Trains;
using AyahExpress.Game.TrainWorld.Worlds;

namespace AyahExpress.Game.TrainWorld.Menu;

/// <summary>Leads from the cards to a train and on to a wagon of games, and back; it remembers the place while a game is played.</summary>
public sealed class TrainWorldController : SceneObject
{
    private readonly IReadOnlyList<TrainData> _trainsData;
    private readonly SoundManager _sound;
    private readonly UserController _pages;
    private readonly UserProfileContainer _profiles;
    private readonly CardPanel _cards;
    private readonly RoundButton _backButton;
    private readonly ScrollArrows _arrows = new();
    private readonly Canvas _controls;
    private TrainData? _selectedTrainData;
    private World? _world;
    private Train? _train;
    private WagonOfGames? _wagonOfGames;
    private Routine? _opening;
    private string _shownProgress = "";
    private bool _isProgressInDoubt;

    public TrainWorldController(IReadOnlyList<TrainData> trainsData, SoundManager sound, UserController pages, UserProfileContainer profiles)
    {
        (_trainsData, _sound, _pages, _profiles) = (trainsData, sound, pages, profiles);
        _cards = Add(new CardPanel(trainsData, OnCardTapped, sound, pages, profiles));
        _backButton = RoundButton.Corner(Icon.Back, OnBackPressed);
        // The way back lies where reading starts; the arrows point to either side of the world, which is not mirrored.
        _controls = Add(new Canvas { Children = { _arrows, new ReadingStart { Children = { _backButton } } } });
    }

    /// <summary>The controller of the menu, or null in any other scene.</summary>
    public static TrainWorldController? Instance => GameHost.Current.Scenes.Current.Find<TrainWorldController>();

    private bool IsAwardingKey => _wagonOfGames is { IsAwardingKey: true };

    /// <summary>Makes a wagon's part the current one, and shows its games in place of the train.</summary>
    public void ShowSurahWagonGames(Wagon wagon)
    {
        if (_wagonOfGames is not null || TryBuild(() => new WagonOfGames(wagon.Part, wagon.Tone, _sound, _pages)) is not { } games)
        {
            return;
        }

        Prefs.SetString(MenuKeys.ShowingWagonName, wagon.Part.ToString());
        Prefs.SetInt(PrefsKey.SurahId, (int)wagon.Part);
        _sound.PlayNarration(DatabaseManager.Instance[wagon.Part].TitleClip);
        Recitation.Instance.Prefetch(wagon.Part);

        _wagonOfGames = Add(games);
        games.Scale = Vector2.Zero;
        games.ScaleTo(1, 0.35f, Ease.OutBack);
        UpdateView();
    }

    /// <summary>Builds the shown train anew, so that its locks and stars are read again. Without one it does nothing.</summary>
    public void ResetShowSelectedTrain()
    {
        if (_selectedTrainData is { } data && _train is { X: var x } && !IsAwardingKey)
        {
            ShowTrain(data);
            _train.X = x;
        }
    }

    public void OnBackPressed()
    {
        if (IsAwardingKey)
        {
            return;
        }

        if (_wagonOfGames is null)
        {
            _pages.OpenPanel(PanelType.NavigationPanel);
            MenuKeys.ForgetView();
            Remove(ref _train);
            Remove(ref _world);
        }

        Prefs.SetString(MenuKeys.ShowingWagonName, "");
        Remove(ref _wagonOfGames);
        UpdateView();
    }

    protected override void Awake()
    {
        var medals = UserMedalController.Instance;
        _profiles.Changed += DoubtProgress;
        medals.MedalStatusUpdated += DoubtProgress;
        WhenDestroyed(() => _profiles.Changed -= DoubtProgress);
        WhenDestroyed(() => medals.MedalStatusUpdated -= DoubtProgress);

        if (_trainsData.ElementAtOrDefault(Prefs.GetInt(MenuKeys.ShowingTrainIndex, -1)) is { } remembered)
        {
            ShowTrain(remembered);
        }

        UpdateView();
    }

    // Another kid, or a record from the back end, may have changed what is open. Most such news changes nothing here.
    protected override void Update()
    {
        if (_isProgressInDoubt && _selectedTrainData is { } data && data.DescribeProgress(_profiles) != _shownProgress)
        {
            ResetShowSelectedTrain();
        }

        _isProgressInDoubt = false;
    }

    private static void Remove<T>(ref T? view)
        where T : SceneObject
    {
        view?.Active = false;
        view?.Destroy();
        view = null;
    }

    private static T? TryBuild<T>(Func<T> template)
        where T : SceneObject
    {
        try
        {
            return template();
        }
        catch (Exception error)
        {
            Log.Error($"The {typeof(T).Name} could not be loaded.", error);
            PopupController.Show(Strings.Get("Generic", "LoadFailed"));
            return null;
        }
    }

    private void DoubtProgress() => _isProgressInDoubt = true;

    private void OnCardTapped(TrainCard card)
    {
        if (_opening is { IsRunning: true })
        {
            return;
        }

        Prefs.SetInt(MenuKeys.LatestSelectedTrainCard, card.Index);
        EventTracker.Instance.ClickCardEvent(card.Index);
        _opening = Run(async () =>
        {
            await card.Face.PunchScale(0.15f, 0.2f);
            if (ShowTrain(_trainsData[card.Index]))
            {
                Prefs.SetInt(MenuKeys.ShowingTrainIndex, card.Index);
                _sound.PlaySfx("train_whistle");
            }
        });
    }

    private bool ShowTrain(TrainData data)
    {
        if (TryBuild(() => new World(data.World)) is not { } world || TryBuild(() => new Train(data, _sound, _pages, _profiles)) is not { } train)
        {
            return false;
        }

        Remove(ref _wagonOfGames);
        Remove(ref _train);
        Remove(ref _world);
        (_selectedTrainData, _shownProgress, _world, _train) = (data, data.DescribeProgress(_profiles), Add(world), Add(train));
        UpdateView();

        var wagonName = Prefs.GetString(MenuKeys.ShowingWagonName);
        if (train.Wagons.FirstOrDefault(wagon => wagon.Part.ToString() == wagonName && !wagon.IsLocked) is { } remembered)
        {
            train.Scroller.MoveTo(-remembered.X);
            ShowSurahWagonGames(remembered);
        }

        return true;
    }

    private void UpdateView()
    {
        _cards.Active = _train is null;
        _train?.Active = _wagonOfGames is null;
        _world?.RailWay.Active = _wagonOfGames is null;
        _backButton.Active = _train is not null && !IsAwardingKey;
        _arrows.Scroller = IsAwardingKey ? null : _wagonOfGames?.Scroller ?? _train?.Scroller;

        // Where a card was there is now a wagon, where a wagon was a game, and where the back button was a page for parents; and
        // the back button stays where it was, so a double click on it, or a held Escape, would go back two steps.
        _controls.Add(new DoubleClickShield());
    }
}
