/*
 * Stacks a screen, two curtains and a booth, and shows the target of the current question on the
 * screen. Show adds a target without removing an earlier one, so Clear must come first, as it does
 * in ShadowManager's NextTurn.
 */
using AyahExpress.Game.Core.Scenery;

namespace AyahExpress.Game.MiniGames.Puzzle.Shadow;

/// <summary>The little theatre on whose lit screen the target appears.</summary>
public sealed class ShadowTheatre : SceneObject
{
    private const float CurtainSeconds = 0.6f;

    private readonly SpriteRenderer _screen = new() { Sprite = Sprites.Art("shadow/screen"), Y = 0.05f };
    private readonly SpriteRenderer[] _curtains = [Curtain(side: -1), Curtain(side: 1)];

    public ShadowTheatre()
    {
        Add(_screen);
        Add(_curtains[0]);
        Add(_curtains[1]);
        Add(new SpriteRenderer { Sprite = Sprites.Art("shadow/booth") });
    }

    public ShadowPicture? Target { get; private set; }

    public void OpenCurtains() => DrawCurtains(0.26f);

    public void CloseCurtains() => DrawCurtains(1);

    public void Show(string prop, bool asShadow)
    {
        Target = _screen.Add(new ShadowPicture(prop, asShadow)
        {
            Width = 2.4f,
            Y = -0.12f,
            Scale = Vector2.Zero,
            Behaviours = { new Sway { Degrees = 3, Period = 2.2f } },
        });
        Target.ScaleTo(1, ShadowButton.PopSeconds, Ease.OutBack);
    }

    public void Clear()
    {
        // Destroy is bound to the old picture here, so emptying Target on the next line does not
        // stop its removal; before the first turn there is nothing to shrink.
        Target?.ScaleTo(0, ShadowButton.PopSeconds, Ease.InBack).Then(Target.Destroy);
        Target = null;
    }

    /// <summary>
    /// The pivot lies at the outer edge, so a curtain that narrows draws back to its own side.
    /// </summary>
    private static SpriteRenderer Curtain(int side) => new()
    {
        Sprite = Sprites.Art("shadow/curtain"),
        Position = new Vector2(side * 2.7f, 0.05f),
        Pivot = new Vector2(side, 0),
        FlipX = side > 0,
    };

    private void DrawCurtains(float share)
    {
        foreach (var curtain in _curtains)
        {
            curtain.ScaleXTo(share, CurtainSeconds, Ease.InOutSine);
        }
    }
}
