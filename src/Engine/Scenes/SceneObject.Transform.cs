namespace AyahExpress.Engine.Scenes;

public partial class SceneObject
{
    /// <summary>Where it is within its parent, in the parent's units; y points up.</summary>
    public Vector2 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The opacity of this object and all under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Added to the parent's order. Higher orders are drawn later, and equal ones in tree order.</summary>
    public int Order { get; set; }

    /// <summary>Where it is in the world or, under a canvas, on the stage.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Place = Parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Matrix3x2 WorldMatrix => Parent is null || IsStageRoot ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var scale = IsStageRoot ? Scale : Scale * (PixelsPerUnit / (Parent?.PixelsPerUnit ?? Stage.PixelsPerUnit));
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            var place = Place;
            return new Matrix3x2(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, place.X, place.Y);
        }
    }

    /// <summary>Whether it stands on the stage by itself, whatever its parents and the camera do.</summary>
    internal virtual bool IsStageRoot => false;

    /// <summary>Widgets measure in pixels and the rest in world units; either may hold the other and keeps its size.</summary>
    internal virtual float PixelsPerUnit => Stage.PixelsPerUnit;

    /// <summary>The position after anchoring and layout.</summary>
    internal virtual Vector2 Place
    {
        get => Position;
        set => Position = value;
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    /// <summary>Moves under another parent without moving on screen.</summary>
    public void MoveUnder(SceneObject parent)
    {
        var (position, rotation) = (WorldPosition, WorldRotation);
        parent.Add(this);
        (WorldPosition, WorldRotation) = (position, rotation);
    }
}
