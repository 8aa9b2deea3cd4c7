using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot;

/// <summary>The wooden fork and its two rubber strips, with the bird's place between its arms at the origin.</summary>
public sealed class SlingFork : SceneObject
{
    private readonly LineRenderer _backStrip = Strip(new Vector2(0.45f, 0.12f), Palette.Teal.Lip, order: 1);
    private readonly LineRenderer _frontStrip = Strip(new Vector2(-0.43f, 0.09f), Palette.Teal.Bottom, order: 4);
    private Tween? _twang;

    public SlingFork()
    {
        Add(Arm("back", order: 1));
        Add(_backStrip);
        Add(_frontStrip);
        Add(Arm("front", order: 6));
    }

    /// <summary>Draws both strips to a point.</summary>
    public void SetLine(Vector2 point)
    {
        _twang?.Kill();
        Stretch(point);
    }

    /// <summary>Lets the strips spring back to the centre.</summary>
    public void LetGo()
    {
        var from = _frontStrip.Points[0];
        _twang = this.TweenValue(1, 0, 0.7f, share => Stretch(from * share), Ease.OutElastic);
    }

    private static LineRenderer Strip(Vector2 tip, Color color, int order) =>
        new() { Points = { Vector2.Zero, tip }, Width = 0.12f, Color = color, Order = order };

    private static SpriteRenderer Arm(string side, int order) => new()
    {
        Sprite = Sprites.Art($"slingshot/sling-{side}"),
        Pivot = new Vector2(0, -1),
        Y = Ground.Top - SlingShot.Center.Y,
        Order = order,
    };

    private void Stretch(Vector2 point) => _backStrip.Points[0] = _frontStrip.Points[0] = point;
}
