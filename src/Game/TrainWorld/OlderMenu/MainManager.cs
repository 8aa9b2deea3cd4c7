/*
 * Runs the older menu from one scene object: trains stand side by side in a holder that slides,
 * under a canvas of buttons and a layer of pages. Start puts the stored surah order right first,
 * then InitializeGame loads coins, reopens the games of the last surah after a game, queues a new
 * medal and refreshes what depends on the user. A tapped wagon leads either to a purchase or
 * straight to its games, and both end in ShowGames. Pages stack in one layer, and while one is
 * there wagons ignore taps. Medal panels pass through a queue, so they appear one after another.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.OlderMenu.Pages;
using AyahExpress.Game.TrainWorld.OlderMenu.Rules;
using AyahExpress.Game.TrainWorld.OlderMenu.Trains;
using AyahExpress.Game.TrainWorld.Worlds;

namespace AyahExpress.Game.TrainWorld.OlderMenu;

/// <summary>
/// Drives the older menu: its trains of surahs that are bought with coins, the games and medals of the chosen surah, and the
/// local users who share the device. Its state is all in the store, under the older keys.
/// </summary>
public sealed class MainManager : SceneObject
{
    /// <summary>How far apart the trains stand, so that only one is in view.</summary>
    public const float TrainOffset = 26;

    private const float DefaultTrainPlace = -400;

    private readonly SoundManager _sound;
    private readonly UserController _router;
    private readonly SceneObject _trainsHolder = new() { Name = "Trains" };
    private readonly List<OlderTrain> _trains;
    private readonly TrainNavigation _navigation;
    private readonly Widget _pages = new() { Anchor = Anchor.Fill };
    /// <summary>
    /// Holds only the medals still waiting; the one on screen has already left the queue and is
    /// kept in _shownAward.
    /// </summary>
    private readonly Queue<(Achievement Achievement, int Tier, int Coins)> _awards = [];
    private readonly CoinCounter _coinText = new();
    private readonly Image _userPicture = new() { Size = new Vector2(64), Y = 5 };
    private readonly RoundButton _memberButton;
    private AchievementWinDialog? _shownAward;

    public MainManager(IReadOnlyList<OlderTrainData> trains, SoundManager sound, UserController pages, UserProfileContainer profiles)
    {
        (_sound, _router) = (sound, pages);
        // The row of trains grows to the left when the world heads right: train 2 then stands at
        // -52, otherwise at 52. OnChangeActiveTrainEvent must use the same sign, or the holder
        // would slide away from the train.
        var mirror = World.HeadsRight ? -1 : 1;
        // Trains begin inactive, and OnChangeActiveTrainEvent is what brings them into view.
        _trains = [.. trains.Select((data, index) => new OlderTrain(index, data, OnWagonSelectEvent) { X = mirror * index * TrainOffset, Active = false })];
        _trainsHolder.Children.Add(_trains);
        Add(_trainsHolder);
        _navigation = new TrainNavigation(trains.Count) { ChangeActiveTrainEvent = OnChangeActiveTrainEvent };
        var userButton = new CardButton("", Palette.Calm, () => Open(new UsersDialog(UsersChanged, profiles))) { Name = "Users", Size = new Vector2(88) };
        userButton.Face.Add(_userPicture);
        _memberButton = new RoundButton(Icon.Phone, Palette.Go, () => Open(new MemberDialog(Settings, MemberChanged)), 88) { Name = "BtnMember" };
        Add(new Canvas
        {
            Children =
            {
                _navigation,
                // The way back takes the corner where reading starts, and the bar the other: both change sides together.
                new ReadingStart
                {
                    Children =
                    {
                        RoundButton.Corner(Icon.Back, () => OlderSceneLoader.BackToTrainWorld(pages)),
                        new Row
                        {
                            Anchor = Anchor.TopRight,
                            Margin = new Insets(22, 22),
                            Spacing = 12,
                            Flow = Flow.Reading,
                            Children =
                            {
                                _coinText,
                                userButton,
                                PictureButton("Achievements", Sprites.Prop("trophy"), Palette.Action, OpenAchievements),
                                PictureButton("OlderGames", Sprites.Prop("video-game"), Palette.Violet, () => Open(new OlderGamesDialog(pages))),
                                _memberButton,
                                new RoundButton(Icon.Settings, Palette.Teal, () => Open(new OlderSettingsDialog(sound)), 88) { Name = "Settings" },
                            },
                        },
                    },
                },
                _pages,
            },
        });
    }

    /// <summary>Raised with a surah's index once it has been bought.</summary>
    public event Action<int>? WagonUnlockEvent;

    /// <summary>
    /// Like the other two amounts, this is set by the object initializer after the constructor has
    /// run, so it can be read from Start on but not in the constructor.
    /// </summary>
    public required int DefaultCoin { get; init; }

    public required int WinCoinBase { get; init; }

    public required int WinCoinAdd { get; init; }

    /// <summary>The train in view.</summary>
    public int CurrentTrainIndex => _navigation.ActiveTrainIndex;

    public OlderTrain CurrentTrain => _trains[CurrentTrainIndex];

    public IReadOnlyList<OlderTrain> Trains => _trains;

    /// <summary>The page on top, or null when the trains are in view.</summary>
    public Widget? Page => _pages.Children.OfType<Widget>().LastOrDefault(page => !page.IsDestroyed);

    private static OlderMenuSettings Settings => GameHost.Current.Get<OlderMenuSettings>();

    public void InitializeGame()
    {
        MainManager2.LoadGame(DefaultCoin, WinCoinBase, WinCoinAdd);
        // Comes before the medal check so that a medal's panel is added after the reopened games
        // panel, and so lies later in the page layer.
        BackFromScene();
        CheckNewAchievement();
        UsersChanged();
    }

    /// <summary>A wagon of the train in view was tapped: a bought surah shows its games, another asks to be bought.</summary>
    public void OnWagonSelectEvent(OlderWagon wagon)
    {
        // Drops taps while the trains slide or a page is up, and taps on a neighbouring train that
        // is still active.
        if (_navigation.IsMoving || Page is not null || !CurrentTrain.Wagons.Contains(wagon))
        {
            return;
        }

        GameHost.Current.Click(SoundBandManager.ClickSound);
        if (wagon.IsLocked)
        {
            Open(new PurchaseDialog(wagon.Record, index =>
            {
                // Listeners hear of the purchase before the games open, so the handler added in
                // Start has already unlocked the wagon.
                WagonUnlockEvent?.Invoke(index);
                ShowGames(wagon.Record);
            }));
            return;
        }

        ShowGames(wagon.Record);
    }

    /// <summary>Shows a medal's panel, after any that is showing.</summary>
    public void ShowAward(Achievement achievement, int tier, int coins)
    {
        _awards.Enqueue((achievement, tier, coins));
        ShowNextAward();
    }

    protected override void Start()
    {
        // Searches all trains, not just the one in view, and unlocks each wagon that carries the
        // bought surah.
        WagonUnlockEvent += index => _trains.SelectMany(train => train.Wagons).Where(wagon => wagon.Record.SurahIndex == index).ToList().ForEach(wagon => wagon.Unlock());
        // Must precede InitializeGame, which can write an unlock flag through LoadGame and asks
        // which surahs are bought; both need the flags in their final order.
        SurahOrderMigration.ChangeSurahOrder();
        InitializeGame();
    }

    private static CardButton PictureButton(string name, Sprite picture, Tone tone, Action onClick)
    {
        var button = new CardButton("", tone, onClick) { Name = name, Size = new Vector2(88) };
        button.Face.Add(new Image { Sprite = picture, Size = new Vector2(64), Y = 5 });
        return button;
    }

    private void ShowGames(DatabaseItem record)
    {
        _sound.PlayNarration(record.SurahContent.TitleClip);
        // BackFromScene reads this number to reopen the same surah's games after a mini game.
        Prefs.SetInt(PrefsKey.SurahId, record.SurahIndex);
        AnalyticsManager.Instance.TriggerDesignEvent("Sooreh_Click:" + record.SurahName);
        OpenGamesPanel(record.SurahIndex);
    }

    private void OpenGamesPanel(int soorehId) => Open(new GamesPanel(soorehId, (achievement, tier) => ShowAward(achievement, tier, achievement.WinCoin[tier]), _router));

    private void OpenAchievements()
    {
        // The list pays on opening; its panels come after it, over it.
        var awards = new List<(Achievement, int, int)>();
        // Medals are gathered while the dialog is built and added, and read right after, so only
        // those reported before Open returns get a panel.
        Open(new AchievementsDialog((achievement, tier, balance) => awards.Add((achievement, tier, balance))));
        awards.ForEach(award => ShowAward(award.Item1, award.Item2, award.Item3));
    }

    private void BackFromScene()
    {
        if (Prefs.GetInt(OlderMenuKeys.BackFromGame) == 1)
        {
            var soorehId = Prefs.GetInt(PrefsKey.SurahId);
            // An unknown surah, or one that is not bought, opens no panel, and the menu simply
            // shows its trains.
            if (DatabaseManager.Instance.GetDatabaseItem(soorehId) is { } record && SurahPurchase.IsBought(record))
            {
                OpenGamesPanel(soorehId);
            }

            if (!Prefs.HasKey(OlderMenuKeys.TrainPlace))
            {
                Prefs.SetInt(OlderMenuKeys.TrainPlace, (int)DefaultTrainPlace);
            }
        }

        // Cleared on every start, whether or not a panel was reopened, so one return from a game
        // reopens the games only once.
        Prefs.Together(() =>
        {
            Prefs.SetInt(OlderMenuKeys.BackFromGame, 0);
            Prefs.SetInt(OlderMenuKeys.BackFromOther, 0);
        });
    }

    // At most one medal a start, so that a child who comes back from a game meets one happy moment rather than a queue.
    private void CheckNewAchievement()
    {
        // The pattern also tests for null, so nothing is queued when no medal is due.
        if (AchievementBook.CheckForAchievement() is var (achievement, tier))
        {
            ShowAward(achievement, tier, achievement.WinCoin[tier]);
        }
    }

    private void OnChangeActiveTrainEvent(int trainIndex, bool instant)
    {
        var mirror = World.HeadsRight ? -1 : 1;
        // The exact opposite of the train's own place, so the two cancel out: a train at 52 needs
        // the holder at -52 to stand in the middle.
        var target = -mirror * trainIndex * TrainOffset;
        foreach (var train in _trains)
        {
            // A slide keeps the target's direct neighbours active as well, so the train being left
            // stays visible on its way out: going from 1 to 2 shows 1, 2 and 3. An instant change
            // shows the target alone.
            train.Active = Math.Abs(train.TrainIndex - trainIndex) <= (instant ? 0 : 1);
        }

        if (instant)
        {
            _trainsHolder.X = target;
            return;
        }

        Run(async () =>
        {
            await _trainsHolder.MoveXTo(target, _navigation.Duration, Ease.InOutQuad);
            foreach (var train in _trains)
            {
                // Once the slide has ended, the neighbours are switched off and only the target
                // remains.
                train.Active = train.TrainIndex == trainIndex;
            }
        });
    }

    private void Open(Widget page)
    {
        // Allows one living page of each type, so a second tap on a button adds nothing; pages of
        // different types may still stack. The caller has already built the page by then, so its
        // constructor runs even when it is not added.
        if (!_pages.Children.Any(shown => shown.GetType() == page.GetType() && !shown.IsDestroyed))
        {
            _pages.Add(page);
        }
    }

    private void ShowNextAward()
    {
        // The order of the tests matters: while a panel is up, TryDequeue is not reached and the
        // waiting medal keeps its place.
        if (_shownAward is { IsDestroyed: false } || !_awards.TryDequeue(out var award))
        {
            return;
        }

        // Closing one panel calls this method again, which drains the queue. The closed panel must
        // count as destroyed by then, or the test above would stop the chain.
        _shownAward = _pages.Add(new AchievementWinDialog(award.Achievement, award.Tier, award.Coins, _sound) { Closed = ShowNextAward });
    }

    private void UsersChanged()
    {
        // Runs before the coin text is updated, so that a local user who has just become active
        // already has the first coins when the counter is drawn.
        MainManager2.LoadGame(DefaultCoin, WinCoinBase, WinCoinAdd);
        _userPicture.Sprite = UsersImages.Of(LocalUsers.Read(LocalUsers.Active).Image);
        _coinText.UpdateCoinText();
        MemberChanged();
        foreach (var wagon in _trains.SelectMany(train => train.Wagons).Where(wagon => wagon.IsLocked != !SurahPurchase.IsBought(wagon.Record)))
        {
            wagon.Unlock();
        }
    }

    /// <summary>
    /// Needs at least one of the two addresses that offer a reward; UserInfoUrl alone does not
    /// bring the button up. The dialog calls this again, so the button can vanish as soon as the
    /// sign-up is no longer offered.
    /// </summary>
    private void MemberChanged() =>
        _memberButton.Active = MemberSignUp.IsOffered && (Settings.SignUpUrl is not null || Settings.ChannelUrl is not null);
}
