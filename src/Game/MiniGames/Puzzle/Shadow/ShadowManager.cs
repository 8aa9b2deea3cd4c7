/*
 * Runs the game as a chain of turns. The constructor lays one button for each picture set;
 * pressing one stores the set, opens the curtains and starts NextTurn, which swaps the buttons and
 * the theatre's target. Answer then judges each press, and a right one leads to the next turn or,
 * once the game is completed, to EndShow. IsBusy guards the chain: it is set before an exchange
 * starts and cleared only at the end of NextTurn, so presses cannot start two turns at once.
 */
using AyahExpress.Game.Core.Collections;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Guidance;
using AyahExpress.Game.Progress.GameRecords;

namespace AyahExpress.Game.MiniGames.Puzzle.Shadow;

/// <summary>Lets the child choose a picture set, then asks one question for every ayah, with more buttons each time.</summary>
public sealed class ShadowManager : SceneObject
{
    private const float CheerSeconds = 0.6f;
    private const float LinesY = -2.88f;

    private readonly MainGameController _game;
    private readonly ShadowTheatre _theatre = new() { Y = 0.82f };
    private readonly List<List<ShadowButton>> _lines = [];
    private IReadOnlyList<string> _set = [];
    private string _target = "";
    private int _trueSelect;

    public ShadowManager(MainGameController game)
    {
        _game = game;
        Add(_theatre);
        _lines.Add([.. ShadowSets.All.Select(SetButton)]);
        // An empty set means that nothing is chosen yet; StartGame ends that state.
        AddBehaviour(new ChoiceHint { Guide = game.Guide, Choices = _lines[0], IsChosen = () => _set.Count > 0 });
    }

    /// <summary>Whether the buttons are being exchanged, during which touches do nothing.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>
    /// Centres a row on zero in steps of one: three items give -1, 0, 1 and four give -1.5, -0.5,
    /// 0.5, 1.5.
    /// </summary>
    private static float Spread(int index, int count) => index - (count - 1) / 2f;

    private ShadowButton SetButton(IReadOnlyList<string> set, int index)
    {
        Tone[] tones = [Palette.Action, Palette.Go, Palette.Calm];
        var (tone, samples) = (tones[index % tones.Length], set.Shuffled(Rng.Source));
        return Add(new ShadowButton(samples[0], asShadow: false, width: 2.5f, tone, _game.Sound)
        {
            Position = new Vector2(Spread(index, ShadowSets.All.Count) * 5.6f, LinesY),
            HitArea = new Rect(Vector2.Zero, new Vector2(5, 3)),
            Order = 1,
            Pressed = button => StartGame(button, set),
            Children = { Sample(samples[1], side: -1), Sample(samples[2], side: 1) },
            Behaviours = { new Sway { Offset = new Vector2(0, 0.1f), Degrees = 2, Period = 2.2f } },
        });

        // Two more of the set peep out from behind, so that the button reads as a whole pack.
        SpriteRenderer Sample(string prop, int side) => new()
        {
            Sprite = ShadowButton.Tile(tone),
            Width = 1.6f,
            Position = new Vector2(side * 1.75f, -0.25f),
            Rotation = side * -12,
            Order = -1,
            Children = { new ShadowPicture(prop, asShadow: false) { Width = 1.1f, Y = 0.06f } },
        };
    }

    private void StartGame(ShadowButton button, IReadOnlyList<string> set)
    {
        if (IsBusy)
        {
            return;
        }

        (IsBusy, _set) = (true, set);
        _game.Sound.PlaySfx(SoundBandManager.ClickSound);
        button.Picture.Reveal();
        _theatre.OpenCurtains();
        Run(NextTurn);
    }

    private async Task NextTurn()
    {
        _lines.ForEach(line => line.ForEach(button => button.Leave()));
        _lines.Clear();
        _theatre.Clear();
        // The old buttons need this long to shrink away before new ones take their place.
        await Wait.Seconds(ShadowButton.PopSeconds);

        // The count of right answers sets the difficulty: with 6 needed, the first question has 3
        // buttons, and the fifth, after 4 answers, has 10 and is reversed, since 2 * 4 > 6.
        var turn = ShadowTurn.Draw(_set, _trueSelect, _game.AyahCount, Rng.Source);
        _target = turn.Target;
        _theatre.Show(turn.Target, asShadow: !turn.IsReversed);
        LayButtons(turn.Lines, asShadows: turn.IsReversed);
        _game.Sound.PlaySfx("pop");
        await Wait.Seconds(ShadowButton.PopSeconds);
        IsBusy = false;
    }

    private void LayButtons(IReadOnlyList<string[]> lines, bool asShadows)
    {
        var (width, tone) = (lines.Count == 1 ? 2.45f : 1.76f, asShadows ? Palette.Violet : Palette.Action);
        foreach (var (row, line) in lines.Index())
        {
            // Subtracting puts the first line on top: two lines with width 1.76 lie about 0.97
            // above and below LinesY.
            var y = LinesY - Spread(row, lines.Count) * width * 1.1f;
            _lines.Add([.. line.Select((prop, column) => Add(new ShadowButton(prop, asShadows, width, tone, _game.Sound)
            {
                Position = new Vector2(Spread(column, line.Length) * width * 1.15f, y),
                Pressed = Answer,
            }))]);
        }
    }

    private void Answer(ShadowButton button)
    {
        if (IsBusy)
        {
            button.Shrug();
            return;
        }

        if (button.Name != _target)
        {
            _game.Sound.PlaySfx(SoundBandManager.BadMoveSound);
            button.ShakeHead();
            return;
        }

        IsBusy = true;
        // The cast applies before the division, so the bar gets a fraction: the third answer of 6
        // gives 0.5, not 0.
        _game.AyahBarChange((float)++_trueSelect / _game.AyahCount);
        _game.Sound.PlaySfx(SoundBandManager.TrueMoveSound);
        button.Cheer();
        _theatre.Target?.Reveal();
        if (_trueSelect == _game.AyahCount)
        {
            WinTally.Count(_game.SurahId, _game.Definition.ScoreKeys);
            _game.WinGame();
        }

        Run(async () =>
        {
            await Wait.Seconds(CheerSeconds);
            await (_game.IsCompleted ? EndShow() : NextTurn());
        });
    }

    /// <summary>
    /// IsBusy stays set throughout, so a touch on a remaining button only gets a shrug.
    /// </summary>
    private async Task EndShow()
    {
        // One column leaves at a time across all lines, which works because turns with two lines
        // have an even number of pictures, 8 to 16, and so lines of equal length.
        for (var column = 0; column < _lines[0].Count; column++)
        {
            foreach (var line in _lines)
            {
                line[column].Leave();
            }

            _game.Sound.PlaySfx(SoundBandManager.ClickSound);
            await Wait.Seconds(ShadowButton.PopSeconds);
        }

        _theatre.CloseCurtains();
    }
}
