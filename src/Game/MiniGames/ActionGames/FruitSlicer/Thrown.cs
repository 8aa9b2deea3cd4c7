using AyahExpress.Engine.Physics;

namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>Anything that is thrown up for the blade: physics flies it, and the blade cuts it within its radius.</summary>
public abstract class Thrown : SceneObject
{
    /// <summary>
    /// How much of the world's gravity pulls it: a floating throw gives a small child, whose hand comes late and slow, time to
    /// reach what they saw.
    /// </summary>
    public const float Floatiness = 0.14f;

    /// <summary>
    /// Heavy enough that the throw's push carries it as high as it would carry a lighter thing under the whole of gravity: well
    /// up into the view, and not into the ayah.
    /// </summary>
    public static readonly float Mass = 0.7f / MathF.Sqrt(Floatiness);

    // The reach is the share of its width within which the blade cuts it: kind to fruit, and for a bomb only a stroke through
    // its middle, so that a hand that comes late and brushes its edge is forgiven.
    protected Thrown(Sprite sprite, float width, float reach = 0.65f)
    {
        Radius = width * reach;
        Picture = Add(new SpriteRenderer { Sprite = sprite, Width = width });
        Body = AddBehaviour(new Rigidbody { Mass = Mass, GravityScale = Floatiness });
        // It meets nothing: the blade and the eraser find it themselves, and overlapping fruit must not make contacts.
        AddBehaviour(new CircleCollider { Radius = Radius, IsTrigger = true, Meets = 0 });
    }

    public SpriteRenderer Picture { get; }

    public Rigidbody Body { get; }

    public float Radius { get; }

    /// <summary>Whether the blade cuts it now; a magnet's pull and a cut clock take that away.</summary>
    public bool IsSliceable { get; set; } = true;

    public float GravityScale
    {
        get => Body.GravityScale;
        init => Body.GravityScale = value;
    }
}
