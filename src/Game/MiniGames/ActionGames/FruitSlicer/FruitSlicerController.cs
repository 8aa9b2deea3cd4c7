/*
 * Drives the stall through one loop, StartGame, which waits, checks that throwing is allowed and
 * sends up a volley. Cuts and falls come back through the callbacks handed to the Blade and the
 * ObjectEraser; the tally turns them into points and lost hearts, and the game controller holds
 * the score and the win or loss. Whole things live in _things, where the blade looks for them, and
 * what a cut leaves behind goes to _effects. StopSpawnObjects and IsInCapsulMode are shared
 * between the loop and the magnet and capsule effects, which hold back new volleys while they run.
 */
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Hud;

namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>
/// Runs the fruit stall: it throws volleys of fruit, now and then a bomb and, as the score grows, a clock, a magnet and a
/// power capsule, each once; it scores what the blade cuts and counts what falls, and plays on past the target for a record.
/// </summary>
public sealed class FruitSlicerController : SceneObject
{
    public const float SpawnXPosition = 5.5f;
    public const float InitialMagnetShakeDuration = 1.5f;
    public const float MagnetDuration = 2;
    public const int ShowerFruits = 75;

    private const float MinForce = 8.5f;
    private const float MaxForce = 9;
    private const float ShakeStrength = 0.5f;

    private static readonly string[] Effects = ["bomb", "sparkles", "collision", "alarm-clock", "pill", "magnet", "high-voltage"];

    private readonly MainGameController _game;
    private readonly SceneObject _things = new() { Order = 1 };
    private readonly SceneObject _effects = new() { Order = 2 };
    private readonly SliceTally _tally = new();
    private readonly ScoreBoard _scoreBoard = new();
    private readonly Box _whiteScreen = new() { Anchor = Anchor.Fill, Color = Color.White, Active = false };
    private readonly SlowMotion _slowMotion;
    /// <summary>
    /// Minus infinity makes the time since the last throw infinite, so the first clock is never
    /// held back by the pause; the other kinds start the same way.
    /// </summary>
    private float _lastClock = float.NegativeInfinity;
    private float _lastMagnet = float.NegativeInfinity;
    private float _lastCapsul = float.NegativeInfinity;
    private float _lastBomb = float.NegativeInfinity;
    private float _lastMagnetSlice = float.NegativeInfinity;
    private bool _clockSliced;
    private bool _magnetSliced;
    private bool _capsulSliced;

    public FruitSlicerController(MainGameController game)
    {
        _game = game;
        Add(new Stall(game.SurahId));

        // Drawn once before the first volley, so that no fruit or effect is rasterised in the middle of a swipe.
        Add(new Preloader([
            .. FruitData.FruitList.Select(fruit => fruit.Sprite),
            Sprites.Art("fruit-slicer/splash"), Sprites.Art("fruit-slicer/double"), Sprites.Art("fruit-slicer/missed"),
            .. Effects.Select(Sprites.Prop),
        ]));
        Add(_things);
        Add(_effects);
        Blade = Add(new Blade(game.Pointer, _things)
        {
            OnFruitSliced = OnFruitSliced,
            OnBombSliced = OnBombSliced,
            OnMagnetSliced = OnMagnetSliced,
            OnClockSliced = OnClockSliced,
            OnDopingSliced = OnDopingSliced,
        });
        Add(new ObjectEraser(_things, _effects) { OnFruitDestroyed = OnFruitDestroyed });
        _slowMotion = AddBehaviour(new SlowMotion(game));
        Add(new Canvas { Order = 9, Children = { _whiteScreen, _scoreBoard, BombGauge } });
        game.Stars.Health.Watch(TouchedBombPanel);
        game.OnDeactivatorGame += DeactivatorGame;
        game.OnGameLost += OnGameLost;
    }

    public Blade Blade { get; }

    /// <summary>The hearts of the fruit that may still fall: the frame's own row.</summary>
    public HeartPanel MissedFruitPanel => _game.Hearts;

    public HeartPanel TouchedBombPanel => BombGauge.Hearts;

    /// <summary>The bomb hearts with the bomb that tells them from the frame's.</summary>
    public BombGauge BombGauge { get; } = new();

    /// <summary>Whether a cut bomb costs a heart; easy clears it.</summary>
    public bool CanSliceBomb { get; set; } = true;

    /// <summary>Whether fallen fruit is never counted; easy and normal set it.</summary>
    public bool CanNotCutFruit { get; set; }

    /// <summary>
    /// Pauses the volleys without ending the loop: the magnet and the shower set it and clear it
    /// again when they are done.
    /// </summary>
    public bool StopSpawnObjects { get; private set; }

    /// <summary>
    /// While this is set, cut bombs and fallen fruit have no effect, and the tally and the bomb's
    /// chance are told of it.
    /// </summary>
    public bool IsInCapsulMode { get; private set; }

    public bool IsFinishGameFlow { get; private set; }

    public SliceTally Tally => _tally;

    /// <summary>
    /// One unit below the lower edge of a camera centred on zero: a Size of 5 gives -6, so things
    /// enter from out of view.
    /// </summary>
    public float SpawnYPosition => -1 - _game.Camera.Size;

    public int RequiredScore => (int)_game.Score.RequiredScore;

    public string ScoreText => _scoreBoard.Text;

    protected override void Start()
    {
        _game.Profile<AgeProportionalFruitSlicerState>();
        // The target goes by the surah and must be set before the loop starts, since progress
        // towards it sets the size of the volleys and when the special things appear.
        var required = Volley.RequiredScore(_game.SurahId);
        _game.Score.Setup(required);
        Log.Debug($"scoreToWin: {required}");
        MissedFruitPanel.SetItemCount(SliceTally.MissAllowance);
        TouchedBombPanel.SetItemCount(SliceTally.BombAllowance);
        _scoreBoard.Show(0, required, isPastTarget: false);
        Run(StartGame);
    }

    private bool IsGameOver => _tally.IsLost || _game.IsOver;

    private float ViewWidth => _game.Camera.View.Size.X;

    private async Task StartGame()
    {
        while (!IsGameOver && !IsFinishGameFlow)
        {
            // Before the win, progress follows the score. Past the target it is drawn afresh for
            // each round, so that small and large volleys and the special things keep mixing.
            var progress = _game.Score.IsWin ? Rng.Value : _game.Score.Progress;
            Log.Debug($"score progress : {progress}");
            await Wait.Seconds(Rng.Range(1.5f, 3));
            // Tested again after the wait, because a magnet, a capsule or the end of the game may
            // have come in the meantime. The loop's own condition then decides whether there is
            // another round.
            if (StopSpawnObjects || IsGameOver || IsFinishGameFlow)
            {
                continue;
            }

            // The upper bound grows from 2 at no progress to 5 at full progress; FruitCount turns
            // the drawn number into a count.
            var fruits = Volley.FruitCount(Rng.Range(1, 2 + (3 * progress)));
            var volley = new List<float>();
            for (var i = 0; i < fruits; i++)
            {
                // The places of the fruit are kept, because BombPlace needs them to choose where
                // the bomb goes up.
                volley.Add(Throw(new FruitBehaviour(Rng.Pick(FruitData.FruitList))));
            }

            // Each special thing waits for its share of the score, 0.4, 0.6 and 0.75, and may come
            // again until it has been cut; its flag then ends it.
            ThrowSpecial(ref _lastClock, !_clockSliced && progress >= 0.4f, (5, 15), () => new Clock());
            ThrowSpecial(ref _lastMagnet, !_magnetSliced && progress >= 0.6f, (5, 15), () => new Magnet());
            ThrowSpecial(ref _lastCapsul, !_capsulSliced && progress >= 0.75f, (10, 15), () => new DopingCapsulBehaviour());
            if (Volley.CanSpawnBomb(progress, Time.Elapsed - _lastBomb, IsInCapsulMode, Rng.Value))
            {
                _lastBomb = Time.Elapsed;
                await Wait.Seconds(Rng.Range(0.3f, 0.5f));
                Throw(new Bomb(), Volley.BombPlace(volley, SpawnXPosition, Rng.Source));
            }
        }
    }

    /// <summary>
    /// The pause is drawn anew at each call, not once per throw. With the last throw at 20 seconds
    /// and a draw of 8, one goes up from 28 on. The field behind the reference changes only when
    /// something is thrown, so a refused call does not restart the pause.
    /// </summary>
    private void ThrowSpecial(ref float last, bool isWanted, (float Min, float Max) pause, Func<Thrown> make)
    {
        if (isWanted && Time.Elapsed - last >= Rng.Range(pause.Min, pause.Max))
        {
            last = Time.Elapsed;
            Throw(make());
        }
    }

    // The throw's own values are set here, once the object is made, so that every kind leaves the same way.
    private float Throw(Thrown thing, float? x = null)
    {
        // A given place wins, as for the bomb; otherwise it is drawn from the whole width of the
        // stall.
        thing.Position = new Vector2(x ?? Rng.Range(-SpawnXPosition, SpawnXPosition), SpawnYPosition);

        // A child who has not swiped yet has not begun: what goes up while they watch the hand may fall uncounted.
        if (thing is FruitBehaviour fruit && !Blade.HasSwiped)
        {
            fruit.CountsAsMissed = false;
        }

        _things.Add(thing);
        // The push has no sideways part, so the place returned below also tells where the thing
        // will rise.
        thing.Body.AddImpulse(new Vector2(0, Rng.Range(MinForce, MaxForce)));
        thing.Body.AngularVelocity = RandomSpin();
        return thing.Position.X;
    }

    /// <summary>
    /// Between 40 and 200 in size, turning either way with about equal chance.
    /// </summary>
    private static float RandomSpin() => Rng.Range(1, 5f) * (Rng.Value > 0.5f ? 1 : -1) * 40;

    private void OnFruitSliced(FruitBehaviour fruit)
    {
        // The blade destroys the fruit as soon as this returns, so its place is read now and its
        // remains are put in _effects, which outlives it.
        var position = fruit.WorldPosition;
        fruit.SliceFruit(_effects);
        var points = _tally.PointsFor(Time.Elapsed, IsInCapsulMode);
        if (points == 2)
        {
            _game.Sound.PlaySfx("Rocket");
            ShowCombo(position);
        }

        // Read before the points are added, so the cut that reaches the target is still shown as
        // part of the way there, and only later cuts count as past it.
        var wasWon = _game.Score.IsWin;
        var hasJustWon = _game.Score.AddScore(points);
        _scoreBoard.Show((int)_game.Score.Score, RequiredScore, isPastTarget: wasWon);
        _game.Sound.PlaySfx("Slice");
        // Past the target the score still grows, but the ayah bar stays as it is and the win is
        // not announced again.
        if (!IsGameOver && !wasWon)
        {
            _game.AyahBarChange(_game.Score.Progress);
            if (hasJustWon)
            {
                _game.WinGame(1.5f);
            }
        }
    }

    private void ShowCombo(Vector2 position)
    {
        var combo = _effects.Add(new SpriteRenderer { Sprite = Sprites.Art("fruit-slicer/double"), Width = 1.4f, Position = position, Order = 8 });
        combo.PunchScale(1, 0.2f);
        // The picture is removed one second after its turn has ended, not after it appeared.
        combo.PunchRotation(20, 0.2f).Then(() => combo.Run(async () =>
        {
            await Wait.Seconds(1);
            combo.Destroy();
        }));
    }

    private void OnFruitDestroyed(FruitBehaviour fruit)
    {
        // In a shower a fallen fruit leaves no mark and costs nothing, even one thrown before the
        // capsule was cut.
        if (IsInCapsulMode)
        {
            return;
        }

        var x = fruit.WorldPosition.X;
        var marker = _effects.Add(new SpriteRenderer
        {
            Sprite = Sprites.Art("fruit-slicer/missed"),
            Width = 0.8f,
            Position = new Vector2(x, -_game.Camera.Size - 0.5f),
            Order = 8,
        });
        marker.Run(async () =>
        {
            // Not awaited, so the mark grows while it rises. With a camera Size of 5 it goes from
            // -5.5, out of view, to -4.25, just above the lower edge.
            _ = marker.ScaleTo(1.5f, 0.3f).After(0.2f);
            await marker.MoveTo(new Vector2(x, 0.75f - _game.Camera.Size), 0.3f, Ease.OutBounce);
            await marker.FadeTo(0, 1, Ease.OutSine);
            marker.Destroy();
        });
        ShakeCamera();
        _game.Sound.PlaySfx("spring");
        // The mark, the shake and the sound have already come, so below hard the child still sees
        // the miss; only the heart is spared.
        if (CanNotCutFruit)
        {
            return;
        }

        // The tally counts first and says whether this miss was the last one allowed. The hearts
        // are redrawn before the loss is announced, and a game that is already over is not lost
        // again.
        var loses = _tally.Miss();
        MissedFruitPanel.SetFilledItemCount(_tally.MissHearts);
        if (loses && !_game.IsOver)
        {
            _game.LoseGame(1.5f);
        }
    }

    private void OnBombSliced(Bomb bomb)
    {
        // A bomb cut in a shower just vanishes: the blade destroys it, and the fruit in the air
        // stays.
        if (IsInCapsulMode)
        {
            return;
        }

        _game.Sound.PlaySfx("Explosion");
        ShakeCamera();
        ShowBombEffect(bomb.WorldPosition);
        // Only whole fruit is cleared, without points; clocks, magnets and capsules fly on.
        _things.FindAll<FruitBehaviour>().ForEach(fruit => fruit.Destroy());
        // On easy the blast still clears the air, but no heart is taken.
        if (!CanSliceBomb)
        {
            return;
        }

        var loses = _tally.Bomb();
        TouchedBombPanel.SetFilledItemCount(_tally.BombHearts);
        if (loses && !_game.IsOver)
        {
            _game.LoseGame(1.5f);
        }
    }

    private void ShowBombEffect(Vector2 position)
    {
        // The fade of an earlier bomb may still be running; left alone, it would pull against the
        // new flash and could hide the screen too early.
        _whiteScreen.KillTweens();
        (_whiteScreen.Active, _whiteScreen.Alpha) = (true, 1);
        _whiteScreen.FadeTo(0, 1.6f, Ease.InOutExpo).Then(() => _whiteScreen.Active = false);
        var boom = _effects.Add(new SpriteRenderer { Sprite = Sprites.Prop("collision"), Width = 3.2f, Position = position, Alpha = 0, Order = 9 });
        boom.RotateTo(Rng.Range(-30, 30f), 0.5f);
        boom.FadeTo(1, 0.2f);
        boom.PunchScale(1, 0.5f).Then(() => boom.FadeTo(0, 0.5f).Then(boom.Destroy));
    }

    private void ShakeCamera()
    {
        var camera = _game.Camera;
        // A shake that is cut short can leave the camera off its place, so each one ends by moving
        // it back to zero.
        camera.KillTweens();
        camera.Shake(new Vector2(ShakeStrength), 1, vibrato: 10).Then(() => camera.MoveTo(Vector2.Zero, 0.15f));
    }

    private void OnMagnetSliced(Magnet magnet)
    {
        // The magnet stays sliceable and in the air, so one stroke may report it many times.
        // Further cuts are ignored for (1.5 + 2) * 2 = 7 seconds after the one that counted.
        if (Time.Elapsed - _lastMagnetSlice < (InitialMagnetShakeDuration + MagnetDuration) * 2)
        {
            return;
        }

        (_magnetSliced, StopSpawnObjects, _lastMagnetSlice) = (true, true, Time.Elapsed);
        // Taken before the shake begins, so that the fruit is drawn to a fixed point and not to a
        // trembling one.
        var position = magnet.WorldPosition;
        Run(() => MagnetEffect(magnet, position));
        _game.Sound.PlaySfx("Slice");
        Run(() => AttractAllFruitsToMagnet(position));
    }

    private async Task AttractAllFruitsToMagnet(Vector2 position)
    {
        var fruits = _things.FindAll<FruitBehaviour>();
        foreach (var fruit in fruits)
        {
            // Fruit cannot be cut during the first shake; MagnetEffect allows it again just before
            // the pull.
            fruit.IsSliceable = false;
            _ = Run(() => MagnetEffect(fruit, position));
        }

        // With no fruit in the air there is no lightning to wait for, and the volleys may resume
        // at once; otherwise they are held for 1.5 + 2 = 3.5 seconds.
        if (fruits.Count > 0)
        {
            await Wait.Seconds(InitialMagnetShakeDuration);
            var lightning = _effects.Add(new SpriteRenderer { Sprite = Sprites.Prop("high-voltage"), Width = 2, Position = position, Order = 7 });
            lightning.AddBehaviour(new Core.Scenery.Blink { Seconds = 0.08f });
            _game.Sound.PlaySfx("MagicStrike");
            await Wait.Seconds(MagnetDuration);
            lightning.Destroy();
        }

        StopSpawnObjects = false;
    }

    // Held still, shaken, drawn to the magnet and shaken there, where one stroke cuts them all; then it falls again.
    private static async Task MagnetEffect(Thrown thing, Vector2 position)
    {
        (thing.Body.Velocity, thing.Body.AngularVelocity, thing.Body.GravityScale) = (Vector2.Zero, 0, 0);
        // Velocity, spin and gravity are zero by now, so only the tweens move the thing until its
        // gravity is given back, about 1.5 + 0.3 + 2 = 3.8 seconds later.
        await thing.Shake(Vector2.One, InitialMagnetShakeDuration, vibrato: 10);
        // The magnet passes through here as well, but its own flag is left as it is.
        if (thing is FruitBehaviour)
        {
            thing.IsSliceable = true;
        }

        await thing.MoveTo(position, 0.3f);
        await thing.Shake(Vector2.One, MagnetDuration, vibrato: 10);
        thing.Body.GravityScale = Thrown.Floatiness;
    }

    private void OnClockSliced(Clock clock)
    {
        // Stops further clocks from being thrown; this one is not destroyed and falls on.
        _clockSliced = true;
        _game.Sound.PlaySfx("Rocket");
        _game.Sound.PlaySfx("Slice");
        _game.Sound.PlaySfx("Ticking");
        // Only the picture is punched, so the size of the clock itself does not change in flight.
        clock.Picture.PunchScale(0.4f, 0.4f);
        _slowMotion.Begin();
    }

    private void OnDopingSliced(DopingCapsulBehaviour capsul)
    {
        _capsulSliced = true;
        capsul.SliceCapsul(_effects);
        _game.Sound.PlaySfx("PowerUpSlice");
        _game.Sound.PlaySfx("Slice");
        // Run on the controller and not on the capsule, which the blade destroys as soon as this
        // returns.
        Run(ThrowLotsOfFruits);
    }

    /// <summary>
    /// The shower sends 75 fruits, 0.05 seconds apart, in about 3.75 seconds, and keeps its rules
    /// for 4 more.
    /// </summary>
    private async Task ThrowLotsOfFruits()
    {
        (StopSpawnObjects, IsInCapsulMode) = (true, true);
        await Wait.Seconds(0.05f);
        for (var i = 0; i < ShowerFruits; i++)
        {
            // The side gives both the start and the direction. In a view 16 wide, side 1 starts at
            // 8.5, half a unit beyond the right edge, and is pushed left.
            var side = Rng.Value > 0.5f ? 1 : -1;
            var fruit = _things.Add(new FruitBehaviour(Rng.Pick(FruitData.FruitList))
            {
                Position = new Vector2(side * (ViewWidth + 1) / 2, Rng.Range(0, 3f)),
                GravityScale = 0.15f,
                CountsAsMissed = false,
            });
            fruit.Body.AddImpulse(new Vector2(-side * Rng.Range(6, 9), 0));
            fruit.Body.AngularVelocity = RandomSpin();
            await Wait.Seconds(0.05f);
        }

        // The last fruit is still crossing the view, so the shower's rules hold until it has had
        // time to leave.
        await Wait.Seconds(4);
        (StopSpawnObjects, IsInCapsulMode) = (false, false);
    }

    private void OnGameLost()
    {
        StopSpawnObjects = true;

        // Past the target the play ends in the star panel, where an emptied row of hearts would read as a loss.
        if (_game.IsCompleted)
        {
            foreach (var row in new Widget[] { BombGauge, MissedFruitPanel })
            {
                // The row is switched off only after its fade, so that it does not vanish at a
                // stroke.
                row.FadeTo(0, 0.4f).Then(() => row.Active = false);
            }
        }
    }

    /// <summary>
    /// The first flag ends the loop for good, as nothing here clears it; the second holds back a
    /// volley that is already waiting its turn.
    /// </summary>
    private void DeactivatorGame() => (IsFinishGameFlow, StopSpawnObjects) = (true, true);
}
