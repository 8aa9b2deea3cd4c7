/*
 * Runs one play of the mine, from laying out the level to declaring it won or lost. The hook asks
 * ItemAt and ExplosiveAt what its claw touches, and reports each item it brings up through
 * OnGetItem, which adds to the score and may win. Update meanwhile runs the clock down and may
 * lose. Both endings pass through EndGame, which stops score, clock and hook before the game is
 * told.
 */
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.MiniGames.ActionGames.Mine;

/// <summary>
/// The mine: the level for this part laid out in the ground, the miner above it, the score and the minute. The items brought
/// up fill the ayah bar; their sum reaching the level's target wins, and the end of the minute loses.
/// </summary>
public sealed class MineField : SceneObject
{
    private readonly MainGameController _game;
    private readonly List<MineItem> _items = [];
    private readonly List<Explosive> _explosives = [];
    private readonly MineHud _hud = new();

    public MineField(MainGameController game)
    {
        _game = game;
        Level = MineLevels.Choose(game.SurahContent.Part, SurahGameLists.All, Rng.Source);
        Score = new MineScore(Level);
        Countdown = new Countdown(Countdown.TimeInSeconds);
        Add(new MineBackdrop());
        var layout = Level.Layout(Rng.Source);
        foreach (var (kind, position) in layout.Items)
        {
            _items.Add(Add(new MineItem(kind, position, Rng.Source)));
        }

        foreach (var position in layout.Explosives)
        {
            _explosives.Add(Add(new Explosive(position, game.Sound)));
        }

        Miner = Add(new Miner(game, this));
        Add(_hud);
        // The first values are shown here, because Update leaves the time alone while the game is
        // paused and the score changes only with a catch.
        _hud.MarkStars(Score.StarMarks);
        _hud.ShowScore(Score.Text, Score.BarFill);
        _hud.ShowTime(Countdown.Shown, Countdown.Fill);
        Miner.Hook.OnGetItem += (_, score) => OnGetItem(score);
        // Covers a loss that is declared outside this class, which would otherwise leave the clock
        // running.
        game.OnGameLost += () => EndGame(isWon: false);
    }

    public MineLevel Level { get; }

    public MineScore Score { get; }

    public Countdown Countdown { get; }

    public Miner Miner { get; }

    public IReadOnlyList<MineItem> Items => _items;

    public IReadOnlyList<Explosive> Explosives => _explosives;

    /// <summary>
    /// Takes the first match in list order, not the nearest. World positions are compared, and
    /// caught items are passed over, so the hook cannot grab its own load.
    /// </summary>
    public MineItem? ItemAt(Vector2 point) =>
        _items.Find(item => !item.IsDestroyed && !item.IsCaught && Vector2.Distance(item.WorldPosition, point) <= item.Radius);

    public Explosive? ExplosiveAt(Vector2 point) =>
        _explosives.Find(explosive => !explosive.IsDestroyed && Vector2.Distance(explosive.Position, point) <= Explosive.Radius);

    public void Explode(Explosive explosive)
    {
        _explosives.Remove(explosive);
        // The explosive returns what it destroyed, and those items leave the list here; one
        // already on the hook is spared.
        foreach (var item in explosive.Explode(_items))
        {
            _items.Remove(item);
        }
    }

    public void SetPulling(bool isPulling) => Miner.IsPulling = isPulling;

    /// <summary>The worth of an item brought up floats up beside the miner, below the ayah bar.</summary>
    public void ShowScore(int score)
    {
        var bar = _game.AyahBar;
        _hud.Float(score, _game.Camera.WorldToStage(Miner.Position + new Vector2(0.7f, 1.6f)), bar.ToStage(bar.Bounds.Min).Y);
    }

    protected override void Update()
    {
        Miner.Hook.CanMove = _game.IsPlaying;
        // While paused the clock loses no time, and once the score is over neither the clock nor
        // its text is touched.
        if (_game.IsGamePaused || Score.IsOver)
        {
            return;
        }

        // Tick is true in a single frame only, so the time running out loses the game once.
        if (Countdown.Tick(Time.Delta))
        {
            EndGame(isWon: false);
            _game.LoseGame();
            return;
        }

        _hud.ShowTime(Countdown.Shown, Countdown.Fill);
    }

    private void OnGetItem(int score)
    {
        // The hook raises its event before it destroys the item, so the one just delivered is
        // dropped here for being caught, not for being destroyed.
        _items.RemoveAll(item => item.IsDestroyed || item.IsCaught);
        var isWon = Score.Add(score);
        _hud.ShowScore(Score.Text, Score.BarFill);
        _game.AyahBarChange(Score.Progress);
        if (isWon)
        {
            EndGame(isWon: true);
            _game.WinGame();
        }
    }

    /// <summary>
    /// After a time-out this runs from Update, and again if LoseGame raises OnGameLost, so its
    /// steps must bear repeating.
    /// </summary>
    private void EndGame(bool isWon)
    {
        Score.End();
        Countdown.Stop();
        Miner.Hook.CanMove = false;
        if (!isWon)
        {
            // A loss empties the clock even if time was left; a win keeps the last time shown.
            _hud.ShowTime(0, 0);
        }
    }
}
