using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.MiniGames.Puzzle.SnakesLadders;

/// <summary>The die: a tap rolls it while it may roll, and it tumbles through random faces before it shows the throw.</summary>
public sealed class Dice : SceneObject, IPressable
{
    public const float Size = 2.1f;

    private const int Tumbles = 8;
    private const float TumbleSeconds = 0.1f;

    private readonly SpriteRenderer _background = new() { Sprite = KitSprites.Disc, Width = Size * 1.45f, Order = -1 };
    private readonly SpriteRenderer _turnAnimal = new() { Width = 0.8f, Position = new Vector2(Size * 0.62f, Size * 0.62f), Order = 2 };
    private readonly SpriteRenderer _face = new() { Sprite = Face(6), Width = Size };
    private readonly SoundManager _sound;
    private bool _isTapped;

    public Dice(SoundManager sound)
    {
        _sound = sound;
        HitArea = _background.Bounds;
        Add(_background);
        Add(_face);
        Add(_turnAnimal);

        // The other faces show only once the die tumbles.
        Add(new Preloader([.. Enumerable.Range(1, 5).Select(Face)]));
    }

    /// <summary>Whether a tap rolls it now; it is locked from the first frame of a roll until the next turn.</summary>
    public bool CanRoll { get; private set; }

    public int ShownFace { get; private set; } = 6;

    public static Sprite Face(int face) => Sprites.Art($"snakes-ladders/die-{face}");

    public void OnPress()
    {
        if (CanRoll)
        {
            _isTapped = true;
        }
        else
        {
            _face.PunchRotation(6, 0.3f);
        }
    }

    /// <summary>Shows whose turn it is behind the die, and beckons.</summary>
    public void StartTurn(Token token)
    {
        (_background.Color, _turnAnimal.Sprite) = (token.Tone.Top.WithAlpha(0.75f), token.Animal);
        (_isTapped, CanRoll) = (false, true);
        this.ScaleTo(1.1f, 0.5f, Ease.InOutSine).Yoyo();
    }

    /// <summary>Waits for the child's tap.</summary>
    public async Task WaitForTap() => await Wait.Until(() => _isTapped);

    /// <summary>Rolls: −1 leaves the throw to chance, anything else is the throw asked for. A pace below 1 tumbles it for less long.</summary>
    public async Task<int> Roll(int target, float pace = 1)
    {
        CanRoll = false;
        this.KillTweens();
        _ = this.ScaleTo(1, 0.2f);
        _sound.PlaySfx("dice");
        var result = DiceThrow.Result(target, Rng.Source);
        for (var i = 0; i < Tumbles; i++)
        {
            Show(Rng.Range(1, 7));
            _face.Rotation = Rng.Range(-25f, 25f);
            _face.Y = 0.25f * MathF.Sin(MathF.PI * (i + 1) / Tumbles);
            await Wait.Seconds(TumbleSeconds * pace);
        }

        (_face.Rotation, _face.Y) = (0, 0);
        Show(result);
        _ = _face.PunchScale(0.15f, 0.3f);
        return result;
    }

    private void Show(int face) => (_face.Sprite, ShownFace) = (Face(face), face);
}
