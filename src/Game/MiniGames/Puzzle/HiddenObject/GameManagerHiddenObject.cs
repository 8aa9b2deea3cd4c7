using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;

namespace AyahExpress.Game.MiniGames.Puzzle.HiddenObject;

/// <summary>
/// Hides the props of a picture in the dark and asks for them on the buttons: each find is worth an ayah, a tap on anything else
/// only sounds wrong. More props take part in later parts, and in odd parts the buttons show only the props' shadows.
/// </summary>
public sealed class GameManagerHiddenObject : SceneObject
{
    public const int ButtonCount = 4;

    private const float ButtonSpacing = 1.8f;

    private readonly MainGameController _game;
    private readonly List<PropButton> _buttons = [];
    private HiddenObjectRound? _round;

    public GameManagerHiddenObject(MainGameController game, HiddenObjectPicture picture)
    {
        _game = game;
        CurrentData = picture;
        CurrentNumberOfActiveObject = (int)ScoreCalculator.GetCalculatedScore(
            HiddenObjectPicture.FewestActiveObjects, picture.MaxActiveObject, game.SurahId);
        Add(new SpriteRenderer { Sprite = Sprites.Art($"hidden-object/{picture.Backdrop}") });
        Objects = [.. HiddenObjectLayout.Scatter(picture, CurrentNumberOfActiveObject, Rng.Source)
            .Select(placement => Add(new ItemController(placement)))];
        var row = Add(new SpriteRenderer { Sprite = Sprites.Art("hidden-object/shelf"), Y = -4.1f, Order = 20 });
        LampController = Add(new LampController(game.Pointer, MainGameController.PlayArea, floor: row.Y + row.Bounds.Top)
        {
            Position = new Vector2(0, -0.3f),
            Order = 10,
        });
        LampController.Tapped += OnTapped;
        for (var i = 0; i < ButtonCount; i++)
        {
            _buttons.Add(row.Add(new PropButton { X = (i - (ButtonCount - 1) / 2f) * ButtonSpacing, Y = 0.05f }));
        }
    }

    /// <summary>Raised once the buttons are first filled, with the first prop asked for.</summary>
    public event Action<ItemController>? OnGuide;

    /// <summary>Raised after each find while props are still asked for, with the first of them.</summary>
    public event Action<ItemController>? OnSelectCorrectItem;

    /// <summary>Raised after every tap in the light with whether it found a prop.</summary>
    public event Action<bool>? OnClicked;

    public HiddenObjectPicture CurrentData { get; }

    public int CurrentNumberOfActiveObject { get; }

    /// <summary>The props that take part, by the index that the buttons ask for.</summary>
    public IReadOnlyList<ItemController> Objects { get; }

    public IReadOnlyList<PropButton> Buttons => _buttons;

    public LampController LampController { get; }

    /// <summary>Whether the buttons show shadows rather than pictures.</summary>
    public bool IsShadowStyle => _game.SurahId % 2 == 1;

    public IEnumerable<ItemController> AskedObjects => _round?.AskingIndexes.Select(index => Objects[index]) ?? [];

    /// <summary>A tap on the prop with this id; an id of a prop that is not asked for is a miss.</summary>
    public void ClickItems(int id)
    {
        if (_round?.Find(id) is { } button)
        {
            _game.Sound.PlaySfx("CurrentChoice");
            SelectCorrect(id, button);
        }
        else
        {
            _game.Sound.PlaySfx("WrongChoice");
            OnClicked?.Invoke(false);
        }
    }

    protected override void Start()
    {
        var round = _round = new HiddenObjectRound(Objects.Count, _game.AyahCount, ButtonCount, Rng.Source);
        for (var i = 0; i < ButtonCount; i++)
        {
            if (round.Buttons[i] is { } id)
            {
                ChooseNewObject(_buttons[i], id);
            }
            else
            {
                _buttons[i].Hide();
            }
        }

        if (AskedObjects.FirstOrDefault() is { } first)
        {
            OnGuide?.Invoke(first);
        }
    }

    private void OnTapped(Vector2 point)
    {
        if (!_game.IsPlaying)
        {
            return;
        }

        // The props never overlap, so at most one lies under the finger.
        if (Objects.FirstOrDefault(item => item is { IsFound: false } && item.Covers(point)) is { } item)
        {
            ClickItems(item.Id);
            if (item.Id == ItemController.NotAsked)
            {
                item.PunchRotation(12, 0.4f);
            }
        }
    }

    private void ChooseNewObject(PropButton button, int id)
    {
        var item = Objects[id];
        (item.Id, item.IsItem) = (id, true);
        button.ChooseNewObject(id, item, IsShadowStyle);
    }

    private void SelectCorrect(int id, int buttonIndex)
    {
        var round = _round!;
        Objects[id].Vanish();
        var button = _buttons[buttonIndex];
        button.PlayFoundAnimation();
        Run(async () =>
        {
            await Wait.Seconds(PropButton.SuccessSeconds);

            // Asked only now: another find may have taken the last object to hand out while this button was busy.
            if (!round.IsWon && round.Refill(buttonIndex) is { } next)
            {
                ChooseNewObject(button, next);
            }
        });

        var burst = Add(Sparkles.Burst(1.2f));
        (burst.Position, burst.Order) = (Objects[id].Position, 30);
        _game.AyahBarChange((float)round.FoundCount / round.RandomIndexes.Count);
        OnClicked?.Invoke(true);
        if (AskedObjects.FirstOrDefault() is { } wanted)
        {
            OnSelectCorrectItem?.Invoke(wanted);
        }

        if (round.IsWon)
        {
            _game.WinGame();
            _game.Sound.PlaySfx("LevelEnd");
            LampController.IsLit = false;

            // The lights come on over the whole picture.
            LampController.FadeTo(0, 1.2f);
        }
    }
}
