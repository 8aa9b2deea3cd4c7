/*
 * Breaks when its 3 health are gone or when it leaves the camera's view. Both ways lead through
 * Break, whose guard keeps Died to a single call. The remains are added to the level, since the
 * idol itself is destroyed at once.
 */
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Levels;

/// <summary>A clay figure to be knocked down. However it ends, it says so exactly once.</summary>
public sealed class Idol : Breakable
{
    private const int Figures = 3;

    private readonly SoundManager _sound;

    public Idol(Piece piece, SoundManager sound)
        : base(piece, maxHealth: 3, density: 0.8f) => (Sprite, _sound) = (Sprites.Art($"slingshot/figure-{Rng.Range(0, Figures) + 1}"), sound);

    public event Action<Idol>? Died;

    protected override void Update()
    {
        if (!Camera.Main.View.Contains(WorldPosition))
        {
            Break();
        }
    }

    protected override void OnBroken(SceneObject level)
    {
        _sound.PlaySfx("RockHit");
        // Raised before Destroy, so listeners run while the idol is still in the level.
        Died?.Invoke(this);
        level.Add(Bursts.Dust(Position, scale: 1.7f));
        level.Add(Bursts.Chips(Position, Size, Color.Hex(0xD98552)));
        level.Add(Sparkles.Burst(1.5f)).Position = Position;
        Destroy();
    }
}
