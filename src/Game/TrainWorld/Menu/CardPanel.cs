/*
 * Lays out the trains' cards in a horizontal pager over a landscape, with arrows, dots and the top
 * buttons. Remote lists choose which trains are left out and which cards look festive. Awake ties
 * Refresh to medal changes, profile changes and toggled pages until the panel is destroyed, and
 * OnEnable pages to the latest selected train whenever the panel is enabled.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.Storage;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.TrainWorld.Trains;
using AyahExpress.Game.TrainWorld.Worlds;

namespace AyahExpress.Game.TrainWorld.Menu;

/// <summary>The menu's first view: the cards of the trains, under the top buttons.</summary>
public sealed class CardPanel : SceneObject
{
    private const float CardWidth = 330;

    private readonly List<TrainCard> _cards;
    private readonly ViewPager _pager;
    private readonly UserProfileContainer _profiles;

    public CardPanel(IReadOnlyList<TrainData> trains, Action<TrainCard> tapped, SoundManager sound, UserController pages, UserProfileContainer profiles)
    {
        _profiles = profiles;
        var hidden = RemoteNumbers.Of("InActiveCards", trains.Count);
        var festive = RemoteNumbers.Of("RamadanLogoOnCards", trains.Count);
        var shown = Enumerable.Range(0, trains.Count).Except(hidden);
        // A card keeps its train's own index, not its place in the row: with index 1 hidden out of
        // 4 trains, the cards are 0, 2 and 3.
        _cards = [.. shown.Select(index => new TrainCard(index, trains[index], festive.Contains(index), profiles))];
        _cards.ForEach(card => card.Clicked = () => tapped(card));
        // The padding is half of the width that one card leaves free, so that the first and last
        // card can stand in the middle.
        _pager = new ViewPager
        {
            Horizontal = true,
            Size = new Vector2(Stage.Width, 540),
            Y = -20,
            Content = new Row { Spacing = 56, Padding = new Insets((Stage.Width - CardWidth) / 2, 0), Children = { _cards } },
        };
        Children.Add([
            new Sky(Color.Hex(0x5DBDFF), Color.Hex(0xE8F8FF)),
            World.Clouds(0.9f),
            new ScrollingLayer { Sprite = Sprites.Art("worlds/meadow-far"), Y = -0.9f, Speed = 0.08f },
            new ScrollingLayer { Sprite = Sprites.Art("worlds/meadow-middle"), Y = -3, Speed = 0.2f },
            new Canvas { Flow = Flow.Reading, Children = { _pager, new PagerControls(_pager), new TopButtons(sound, pages, profiles) } },
        ]);
    }

    protected override void Awake()
    {
        var (medals, touches) = (UserMedalController.Instance, TouchBlocking.Instance);
        medals.MedalStatusUpdated += Refresh;
        _profiles.Changed += Refresh;
        touches.Toggled += OnPageToggled;
        // These objects are not the panel's own; handlers left on them would go on calling Refresh
        // on a destroyed panel.
        WhenDestroyed(() =>
        {
            medals.MedalStatusUpdated -= Refresh;
            _profiles.Changed -= Refresh;
            touches.Toggled -= OnPageToggled;
        });
    }

    protected override void OnEnable()
    {
        var latest = Prefs.GetInt(MenuKeys.LatestSelectedTrainCard);
        // Turns the stored train index into a page by counting the shown cards before it: with
        // train 1 hidden, train 3 is on page 2.
        _pager.GoTo(_cards.Count(card => card.Index < latest), jump: true);
        Refresh();
    }

    // A parent may have opened or closed surahs on the page.
    private void OnPageToggled(bool isCovered) => Run(async () =>
    {
        await Wait.NextFrame();
        Refresh();
    });

    private void Refresh() => _cards.ForEach(card => card.Refresh());
}
