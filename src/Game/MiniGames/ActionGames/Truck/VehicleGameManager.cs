using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Hud;
using AyahExpress.Game.Progress.GameRecords;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.ActionGames.Truck;

/// <summary>
/// Runs the truck game: in each turn the vehicles drive in with a section each, the reciter recites the one to find, and the child
/// taps it. A right vehicle drives off and the bar recites its section; a wrong one honks. Every section found wins, and pays coins.
/// </summary>
public sealed class VehicleGameManager : SceneObject
{
    public const string TruckSound = "TruckSound";
    public const string TruckHorn = "TruckHorn";

    private const float StartX = 1100;
    private const float OffX = 20 * Stage.PixelsPerUnit;

    private readonly MainGameController _game;
    private readonly Canvas _canvas = new() { Order = 2 };
    private readonly CoinPill _coins = new() { Anchor = Anchor.TopRight, Margin = new Insets(0, 22, 24, 0) };
    private readonly List<VehicleGame> _myTruck = [];
    private TruckScenery _scenery;
    private bool _readyToStarGame;
    private bool _isLoading;
    private bool _canSelect;

    public VehicleGameManager(MainGameController game)
    {
        _game = game;
        _scenery = Add(new TruckScenery(VehicleKind.Truck, game.SurahId));
        Add(_canvas);
        _canvas.Add(new ReadingStart { Children = { _coins } });
        game.Notice.ClearOf.Add(_coins);
        // The choice shows the coins that buy vehicles; in play, a counter that no win can move would only puzzle.
        Choice = _canvas.Add(new VehicleChoice(_coins, game.Sound) { Chosen = Activate });
    }

    public VehicleChoice Choice { get; }

    public VehicleKind GameType { get; private set; }

    /// <summary>The section to find, counted from 0.</summary>
    public int ThisAyahNumber { get; private set; }

    public int NumberOfAyahs => _game.SurahContent.Sections.Count;

    /// <summary>The vehicles of this turn, in vehicle order.</summary>
    public IReadOnlyList<VehicleGame> Vehicles => _myTruck;

    /// <summary>Whether a tap on a vehicle counts now.</summary>
    public bool CanSelect => _canSelect && _game.IsPlaying;

    /// <summary>The coins that the last win paid.</summary>
    public int WinCoins { get; private set; }

    /// <summary>Judges a tap by the section that the vehicle carries.</summary>
    public void CheckSelect(VehicleGame vehicle)
    {
        if (!CanSelect)
        {
            vehicle.PunchScale(0.05f, 0.2f);
            return;
        }

        if (vehicle.Section != ThisAyahNumber)
        {
            _game.Sound.PlaySfx(TruckHorn);
            vehicle.Honk();
            return;
        }

        _canSelect = false;
        _game.Sound.StopNarrationAndSfx();
        Recitation.Instance.Stop();
        _game.Sound.PlaySfx(SoundBandManager.TrueMoveSound);
        vehicle.Add(Sparkles.Burst(60));
        foreach (var other in _myTruck)
        {
            other.DriveOff(other == vehicle ? -OffX : OffX);
        }

        ThisAyahNumber++;
        _game.AyahBarChange((float)ThisAyahNumber / NumberOfAyahs);
        Run(ThisAyahNumber < NumberOfAyahs ? NextTurnAfterRecitation : Win);
    }

    protected override void Start()
    {
        var bar = _game.AyahBar;
        if (bar.OpensWithBesmellah)
        {
            bar.OnFinishedBesmellahStatus += Ready;
        }
        else
        {
            // Al-Fatiha has no bismillah before it, so the game begins when the start narration ends.
            bar.OnFinishedStartNarration += Ready;
        }
    }

    private void Ready()
    {
        _readyToStarGame = true;
        if (_isLoading)
        {
            LoadGame();
        }
    }

    private void Activate(VehicleKind kind)
    {
        GameType = kind;
        _coins.Active = VehicleGarage.WinCoins(_game.SurahId) > 0;
        _scenery.Destroy();
        _scenery = Add(new TruckScenery(kind, _game.SurahId));
        for (var row = 0; row < VehicleDraw.MostVehicles; row++)
        {
            var vehicle = _canvas.Add(new VehicleGame(kind) { X = StartX, Y = Stage.PixelsPerUnit * (TruckScenery.RowY[row] - 0.05f) });
            vehicle.Clicked = () => CheckSelect(vehicle);
            _myTruck.Add(vehicle);
        }

        _isLoading = true;
        if (_readyToStarGame)
        {
            LoadGame();
        }
    }

    private void LoadGame()
    {
        _isLoading = false;
        _game.Sound.PlaySfx(TruckSound);
        _game.AyahBar.Find<AyahPanel>()?.FadeTo(0, 0.5f);
        Run(CreateTurn);
    }

    private async Task CreateTurn()
    {
        var sections = _game.SurahContent.Sections;
        var drawn = VehicleDraw.Draw(sections, ThisAyahNumber, Rng.Source);
        var shown = _myTruck.Skip((_myTruck.Count - drawn.Count) / 2).Take(drawn.Count).ToList();
        foreach (var vehicle in _myTruck)
        {
            vehicle.Active = shown.Contains(vehicle);
        }

        foreach (var (vehicle, section) in shown.Zip(drawn))
        {
            vehicle.Carry(section, sections[section]);
            _ = vehicle.DriveIn(StartX);
        }

        await Wait.Seconds(1);
        _canSelect = true;
        await Recitation.Instance.Recite(_game.SurahContent.Clips(_game.QariIndex)[ThisAyahNumber]);
    }

    // The bar recites the section that was found; the next vehicles come when it is over. The wait ends with the scene.
    private async Task NextTurnAfterRecitation()
    {
        var found = ThisAyahNumber;
        await Wait.Until(() => _game.AyahBar.Recited >= found && !Recitation.Instance.IsReciting);
        await Wait.Seconds(0.5f);
        await CreateTurn();
    }

    private async Task Win()
    {
        _game.WinGame();
        WinTally.Count(_game.SurahId, _game.Definition.ScoreKeys);
        WinCoins = VehicleGarage.PayWin(_game.SurahId);
        await Wait.Seconds(3);
        if (WinCoins > 0)
        {
            _game.Sound.PlaySfx("MagicCoins");
            // The coin lands on the counter, wherever the reading side puts it, and is gone into it.
            var coin = _canvas.Add(new Image { Sprite = Sprites.Prop("coin"), Width = 90, Position = new Vector2(0, -60) });
            await coin.MoveTo(_coins.StagePosition, 0.8f, Ease.InBack);
            coin.Destroy();
            _coins.Show(VehicleGarage.Balance);
        }
    }
}
