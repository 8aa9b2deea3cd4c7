/*
 * Patrols between two limits through a Patrol behaviour, which moves the hedgehog and reports each
 * turn so that the picture can be flipped. TakeDamage, called by a seed that hits, shows and
 * shrinks the health bar, then either restarts the bar's hide timer or, at zero hit points, ends
 * the hedgehog through Die.
 */
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.ActionGames.NewRunning;

/// <summary>A hedgehog that trots to and fro on the ground. A few seeds send it off; its bar shows how many are left for a while.</summary>
public sealed class HedgehogController : TrackThing
{
    public const int MaxHp = 3;

    private const float HideDelay = 2;

    private readonly SpriteRenderer _picture = new() { Sprite = Sprites.Prop("hedgehog"), Width = 1.1f, Y = 0.45f };
    private readonly SpriteRenderer _slider = new() { Sprite = Sprites.Art("minigame/bar-track"), Size = new Vector2(0.9f, 0.16f), Y = 1.25f };
    private readonly SpriteRenderer _fill = new() { Sprite = Sprites.Art("minigame/bar-fill"), Size = new Vector2(0.86f, 0.12f), Pivot = new Vector2(-1, 0) };
    private readonly SoundManager _sound;
    private Routine? _hiding;

    public HedgehogController(float left, float right, SoundManager sound)
    {
        _sound = sound;
        (Tag, HitSize, HitOffset) = (HedgehogTag, new Vector2(0.8f, 0.7f), new Vector2(0, 0.35f));
        Add(_picture);
        // The fill is pivoted at its left edge, so it starts half its full width (0.86 / 2) left
        // of the track's middle and shrinks towards the left.
        Add(_slider).Add(_fill).X = -0.43f;
        _slider.Active = false;
        AddBehaviour(new Patrol
        {
            Limits = (left, right),
            Step = 0.025f,
            StopSeconds = 0.8f,
            Turned = forward => _picture.FlipX = forward,
        });
        // Patrol starts out forward and calls Turned only at a turn, so the first facing is set
        // here.
        _picture.FlipX = true;
    }

    public int CurrentHp { get; private set; } = MaxHp;

    public void TakeDamage(int damage)
    {
        _slider.Active = true;
        CurrentHp -= damage;
        // After one seed, 2 of 3 points are left and the fill is 0.86 * 2 / 3, about 0.57 wide;
        // Max keeps a larger blow from making the width negative.
        _fill.Size = _fill.Size with { X = 0.86f * Math.Max(0, CurrentHp) / MaxHp };
        if (CurrentHp <= 0)
        {
            Die();
            return;
        }

        // Without this stop, the timer of an earlier hit would hide the bar too soon after a later
        // one.
        _hiding?.Stop();
        _hiding = Run(async () =>
        {
            await Wait.Seconds(HideDelay);
            _slider.Active = false;
        });
    }

    private void Die()
    {
        _sound.PlaySfx("pop");
        Parent!.Add(Sparkles.Burst(0.8f)).Position = Position + new Vector2(0, 0.4f);
        Destroy();
    }
}
