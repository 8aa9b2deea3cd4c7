/*
 * Runs a game of finding the ball under shuffled boxes as one long asynchronous loop. Start makes
 * the boxes and launches Play, which in each turn hides the ball, shuffles, waits for a pick and
 * reveals the result. Clicks arrive separately through Choose, which hands the picked box to the
 * waiting loop by way of CanChooseBox and _picked. A box's index in the list stays its identity
 * throughout, while only its position changes.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.Puzzle.BallUnderBox;

/// <summary>Hides the ball, swaps the boxes and judges the child's pick, until the ball has been found once for every ayah.</summary>
public sealed class BallAndBoxController : SceneObject
{
    private const float FirstTurnDelay = 0.5f;
    private const float TurnDelay = 2;
    private const float ClearSeconds = 0.25f;

    private readonly MainGameController _game;
    private readonly BallController _ball;
    private readonly List<ToyBox> _boxes = [];
    /// <summary>
    /// Set together with the closing of CanChooseBox, and meaningful only once a pick has been
    /// made.
    /// </summary>
    private ToyBox? _picked;

    public BallAndBoxController(MainGameController game)
    {
        _game = game;
        _ball = Add(new BallController(game.SurahContent.Part) { Scale = Vector2.Zero });
        if (!_ball.IsDiamond)
        {
            // The narration speaks of the diamond.
            game.StartNarration = null;
        }
    }

    public bool CanChooseBox { get; private set; }

    protected override void Start()
    {
        var profile = _game.Profile<AgeProportionalBallUnderBoxState>();
        var rules = new ShuffleRules(_game.SurahId, profile.Pace, profile.BoxesCount, Rng.Source);
        var tone = rules.BoxCount > 3 ? Palette.Accent : Palette.Teal;
        Add(new Preloader(ToyBox.Body(tone), ToyBox.Face, ToyBox.GladFace, ToyBox.SadFace, BallController.Diamond, KitSprites.Disc));
        for (var i = 0; i < rules.BoxCount; i++)
        {
            _boxes.Add(Add(new ToyBox(tone, _game.Sound) { Clicked = Choose }));
        }

        Run(() => Play(rules));
    }

    private async Task Play(ShuffleRules rules)
    {
        await Wait.Seconds(FirstTurnDelay);
        var correctCount = 0;
        while (true)
        {
            var ballBox = Rng.Range(0, _boxes.Count);
            await HideBall(rules.BoxPositions, ballBox);
            await Shuffle(rules, ballBox);
            var picked = await WaitForPick();
            if (picked == _boxes[ballBox])
            {
                RevealFound(picked);
                // The cast keeps the division fractional: the first find of four gives 0.25, where
                // whole numbers would give 0. A miss leaves the count alone, so it costs only
                // another turn.
                _game.AyahBarChange((float)++correctCount / _game.AyahCount);
            }
            else
            {
                await RevealMissed(picked, _boxes[ballBox]);
            }

            if (correctCount == _game.AyahCount)
            {
                _game.WinGame();
                return;
            }

            // The clearing time is taken out of the delay, 2 - 0.25 = 1.75 seconds, so that
            // waiting and clearing together last two seconds.
            await Wait.Seconds(TurnDelay - ClearSeconds);
            _boxes.ForEach(box => box.FadeTo(0, ClearSeconds));
            // Awaiting the ball is enough for the boxes too, since their fade started just before
            // with the same length. The ball ends at zero scale, ready to be moved unseen by the
            // next turn.
            await _ball.ScaleTo(0, ClearSeconds, Ease.InBack);
        }
    }

    private async Task HideBall(IReadOnlyList<Vector2> places, int ballBox)
    {
        _boxes.ForEach(box => box.Active = false);
        await _ball.MoveTo(places[ballBox], 0.15f);
        _game.Sound.PlaySfx("doll");
        _ = _ball.ScaleTo(1, 0.3f, Ease.OutBack);
        await Wait.Seconds(0.5f);
        // Pairing by index puts each box back on its starting place, whatever the last shuffle
        // did, so the box at ballBox lands on the ball. Awaiting inside the loop drops them one
        // after another.
        foreach (var (box, place) in _boxes.Zip(places))
        {
            await box.DropOn(place);
            _game.Sound.PlaySfx("plop");
        }

        await Wait.Seconds(1);
        // From here the ball is only an index: it stays inactive where it was and does not travel
        // with its box.
        _ball.Active = false;
    }

    /// <summary>
    /// Swaps exchange positions and leave the list order alone, so ballBox still names the right
    /// box afterwards.
    /// </summary>
    private async Task Shuffle(ShuffleRules rules, int ballBox)
    {
        for (var move = 0; move < rules.MoveCount; move++)
        {
            var swap = rules.NextSwap(ballBox);
            var (front, back) = (_boxes[swap.Front], _boxes[swap.Back]);
            front.JumpToNewPosition(back.Position, inFront: true, rules.MoveDuration);
            back.JumpToNewPosition(front.Position, inFront: false, rules.MoveDuration);
            Add(new SwapTrail(front, Palette.Action.Bottom) { Duration = rules.MoveDuration });
            Add(new SwapTrail(back, Palette.Violet.Bottom) { Duration = rules.MoveDuration });
            _game.Sound.PlaySfx("kook");
            // Waits out the jump as well as the pause, because the next swap takes its targets
            // from the boxes' current positions.
            await Wait.Seconds(rules.MoveDuration + rules.WaitBetweenMoves);
        }
    }

    private async Task<ToyBox> WaitForPick()
    {
        CanChooseBox = true;
        _boxes.ForEach(box => box.Beckon());
        // Choose clears the flag and stores the box in one step, so a pick is present when this
        // wait ends.
        await Wait.Until(() => !CanChooseBox);
        _boxes.ForEach(box => box.StandStill());
        return _picked!;
    }

    /// <summary>
    /// The first click of a turn closes the choice; a click at any other time only makes the box
    /// shrug.
    /// </summary>
    private void Choose(ToyBox box)
    {
        if (CanChooseBox)
        {
            (CanChooseBox, _picked) = (false, box);
        }
        else
        {
            box.Shrug();
        }
    }

    private void RevealFound(ToyBox box)
    {
        (_ball.Position, _ball.Active) = (box.Position, true);
        _ball.Cheer();
        _ball.Add(Sparkles.Burst(2));
        box.ShowGladFace();
        box.Lift();
        _game.Sound.PlaySfx("CurrentChoice");
    }

    private async Task RevealMissed(ToyBox picked, ToyBox ballBox)
    {
        picked.ShowSadFace();
        picked.Lift();
        _game.Sound.PlaySfx("WrongChoice");
        await Wait.Seconds(1);
        (_ball.Position, _ball.Active) = (ballBox.Position, true);
        // The picked box is left out because it was lifted a second ago. The others rise only
        // after the ball has been placed at its box.
        _boxes.FindAll(box => box != picked).ForEach(box => box.Lift());
    }
}
