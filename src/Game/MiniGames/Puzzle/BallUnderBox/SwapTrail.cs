/*
 * Follows a moving box and leaves a dot at every half unit of its way, until Duration is over; the
 * dots then shrink away and the trail destroys itself.
 */
using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.MiniGames.Puzzle.BallUnderBox;

/// <summary>Dots along the way that a box has just gone. They linger a moment, so that the eye can follow even the fastest swap.</summary>
public sealed class SwapTrail(SceneObject box, Color color) : SceneObject
{
    private const float Spacing = 0.5f;
    private const float Lifetime = 0.45f;

    private readonly Sprite _dot = KitSprites.Disc;
    private readonly List<(Vector2 Place, float Born)> _dots = [];
    private Vector2 _head = box.Position;
    private float _age;

    public required float Duration { get; init; }

    protected override void LateUpdate()
    {
        _age += Time.Delta;
        // A loop, because a fast box can pass several spacings in one frame: a move of 1.7 leaves
        // three dots and carries 0.2 over to the next frame.
        while (_age <= Duration && Vector2.Distance(_head, box.Position) >= Spacing)
        {
            _head = _head.MovedTowards(box.Position, Spacing);
            _dots.Add((_head, _age));
        }

        // No dot is born after Duration, so by now the last one has lived out its Lifetime.
        if (_age > Duration + Lifetime)
        {
            Destroy();
        }
    }

    protected override int? Appearance => _dots.Count == 0 ? 0 : HashCode.Combine(_dots.Count, _age);

    protected override void Draw(Painter painter)
    {
        foreach (var (place, born) in _dots)
        {
            // Halfway through its life a dot is 0.5 × √0.5 ≈ 0.35 wide.
            var life = 1 - (_age - born) / Lifetime;
            if (life > 0)
            {
                painter.DrawSprite(_dot, new Rect(place, new Vector2(0.5f * MathF.Sqrt(life))), new SpriteLook(color));
            }
        }
    }
}
