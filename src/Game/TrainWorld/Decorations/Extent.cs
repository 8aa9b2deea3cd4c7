namespace AyahExpress.Game.TrainWorld.Decorations;

/// <summary>How far the pictures of an object reach to the left and to the right, in its parent's units.</summary>
public readonly record struct Extent(float Left, float Right)
{
    public float Center => (Left + Right) / 2;

    public float HalfWidth => (Right - Left) / 2;

    /// <summary>An object without pictures has no width, and lies at its position.</summary>
    public static Extent Of(SceneObject target)
    {
        var edges = target.FindAll<SpriteRenderer>()
            .SelectMany(picture => (float[])[picture.Bounds.Left, picture.Bounds.Right], (picture, x) => XUnder(target.Parent, picture, x))
            .DefaultIfEmpty(target.X)
            .ToList();
        return new Extent(edges.Min(), edges.Max());
    }

    // Not by way of the world, where an ancestor that is still popping up would have shrunk everything to a point.
    private static float XUnder(SceneObject? ancestor, SceneObject item, float x)
    {
        for (var link = item; link is not null && link != ancestor; link = link.Parent)
        {
            x = link.X + x * link.Scale.X;
        }

        return x;
    }
}
