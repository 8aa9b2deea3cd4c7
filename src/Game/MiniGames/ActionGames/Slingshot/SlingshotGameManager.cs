/*
 * Runs one round, from building the level to winning or losing it. Awake draws a level, places its
 * pieces and lines up the birds; the sling then takes birds through GetBird and reports each
 * launch through UseShot. Falling idols arrive through their Died event and move the ayah bar. The
 * last shot and the last idol both lead to EndAfter, which judges the round by the idols still
 * standing.
 */
using AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;
using AyahExpress.Game.MiniGames.ActionGames.Slingshot.Levels;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;

namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot;

/// <summary>Sets a level up for the surah part, moves the ayah bar as its idols fall, counts the shots and ends the game.</summary>
public sealed class SlingshotGameManager : SceneObject
{
    private const float SecondsToWaitBeforeDeathCheck = 3;
    private const float SecondsToWaitBeforeWin = 1;

    private readonly MainGameController _game;
    private readonly QueueHandler _queueHandler;
    private readonly BlockSounds _blockSounds;
    private readonly List<Idol> _idolList = [];
    private int _maxIdolCount;
    private int _usedNumberOfShots;

    public SlingshotGameManager(MainGameController game)
    {
        (_game, _blockSounds) = (game, new BlockSounds(game.Sound));
        Add(new Ground());
        _queueHandler = Add(new QueueHandler(game.Sound));
        // The sling gets this manager before its constructor has finished, which works because the
        // sling's own constructor only stores the reference.
        Add(new SlingShot(game, this));

        // What flies out of a hit and what marks one shows only once the birds fly.
        Add(new Preloader(
            Sprites.Art("slingshot/feather"), Sprites.Art("slingshot/chip"), Sprites.Art("slingshot/crack"), Sprites.Art("slingshot/ring"), Sprites.Art("slingshot/egg")));
    }

    public int MaxNumberOfShots { get; private set; }

    /// <summary>
    /// Read by the sling right after UseShot, to decide whether to load another bird.
    /// </summary>
    public bool HasEnoughShot => _usedNumberOfShots < MaxNumberOfShots;

    public IReadOnlyList<Idol> Idols => _idolList;

    /// <summary>
    /// The origin from which each piece's Foot is measured. Four towers stand up to 3.225 to either
    /// side of it, so their middles run from x = 0.875 to 7.325.
    /// </summary>
    private static Vector2 LevelPosition => new(4.1f, Ground.Top);

    /// <summary>
    /// The result must lie within what the levels offer, 2 to 12 idols: 5 draws a level with 5 to
    /// 7, while 13 finds none and throws.
    /// </summary>
    public static int IdolsFor(int ayahCount) => (int)ScoreCalculator.GetCalculatedCustomNumber(3, 10, 3, 12, ayahCount, isRound: true);

    /// <summary>Has the next bird jump from the queue to a place on the sling.</summary>
    public Task<BaseBird> GetBird(Vector2 birdPosition) => _queueHandler.DropFromQueue(birdPosition);

    public void UseShot()
    {
        _usedNumberOfShots++;
        if (!HasEnoughShot)
        {
            EndAfter(SecondsToWaitBeforeDeathCheck);
        }
    }

    protected override void Awake()
    {
        SlingshotGameData.Instance.SetLevelDataByAmountIdols(IdolsFor(_game.AyahCount));
        var level = Add(new SceneObject { Name = "Level", Position = LevelPosition });
        foreach (var piece in SlingshotGameData.Instance.SelectedLevelData.LevelMap)
        {
            if (piece.Shape == PieceShape.Idol)
            {
                _idolList.Add(level.Add(new Idol(piece, _game.Sound)));
                _idolList[^1].Died += RemoveIdol;
            }
            else
            {
                level.Add(new Blocks(piece)).OnDestroyedBlock += _blockSounds.PlayBlockSfx;
            }
        }

        _maxIdolCount = _idolList.Count;
        var birds = _game.Profile<AgeProportionalSlingshotState>().ProportionalBirds;
        // The same list sets the shot count and fills the queue, so the shots run out just as the
        // queue empties. It must be filled before the sling asks for its first bird, since
        // DropFromQueue takes index 0 unchecked.
        MaxNumberOfShots = birds.Count;
        _queueHandler.LineUp(birds);
    }

    protected override void Update()
    {
        if (_game.Pointer.WasPressed)
        {
            // Birds that have left the waiting line are not removed from the handler's children
            // there, and nothing here picks out the one in flight.
            _queueHandler.FindAll<BaseBird>().ForEach(bird => bird.UseAbility());
        }
    }

    private void RemoveIdol(Idol idol)
    {
        _idolList.Remove(idol);
        // The cast comes before the division, which would otherwise drop the fraction: with 3 of 5
        // idols left the bar gets 0.4, not 0.
        _game.AyahBarChange((float)(_maxIdolCount - _idolList.Count) / _maxIdolCount);
        if (_idolList.Count == 0)
        {
            EndAfter(SecondsToWaitBeforeWin);
        }
    }

    private void EndAfter(float seconds) => Run(async () =>
    {
        await Wait.Seconds(seconds);
        // Counted after the wait, so an idol that falls while the last bird is still tumbling can
        // turn a loss into a win.
        if (_idolList.Count == 0)
        {
            _game.WinGame();
        }
        else
        {
            _game.LoseGame();
        }
    });
}
