namespace AyahExpress.Game.TrainWorld.Decorations;

/// <summary>A treadmill that carries a group of things to the right, and brings each back in on the left.</summary>
public sealed class HorizontalRepeater : SceneObject
{
    private readonly List<RepeatableObject> _objects = [];
    private float _rightOfScreen;

    /// <summary>Makes the group, spaced as it should pass. It is called once for every copy.</summary>
    public required Func<IEnumerable<SceneObject>> Group { get; init; }

    public float MoveSpeed { get; init; } = 4;

    /// <summary>The gap between one copy of the group and the next.</summary>
    public float StartOffset { get; init; }

    /// <summary>Whether every second copy is a mirror image.</summary>
    public bool RepeatFlipped { get; init; }

    protected override void Awake()
    {
        var screenWidth = Stage.Width / Stage.PixelsPerUnit;
        var edge = _rightOfScreen = screenWidth / 2;
        for (var copy = 0; _rightOfScreen - edge < 2 * screenWidth || (RepeatFlipped && copy < 2); copy++)
        {
            var end = Append(edge - StartOffset, flipped: RepeatFlipped && copy % 2 == 1);
            if (end >= edge)
            {
                // A group without width would never fill the screen.
                break;
            }

            edge = end;
        }
    }

    protected override void Update()
    {
        foreach (var item in _objects)
        {
            item.Object.X += MoveSpeed * Time.Delta;
        }

        foreach (var item in _objects)
        {
            if (item.Object.X - item.HalfWidth > _rightOfScreen)
            {
                var last = Leftmost();
                item.Object.X = last.LeftEdge - item.RightOffset - (item.FirstOfGroup ? StartOffset : 0);
            }
        }
    }

    /// <summary>Lays one copy out leftwards from an edge, and returns where it ends.</summary>
    private float Append(float edge, bool flipped)
    {
        var group = Group().OrderBy(item => flipped ? item.X : -item.X).ToList();
        var extents = group.ConvertAll(Extent.Of);
        for (var i = 0; i < group.Count; i++)
        {
            var item = new RepeatableObject(Add(group[i]), extents[i].HalfWidth, RoomTowards(i, i - 1), RoomTowards(i, i + 1), i == 0);
            item.Object.X = edge - item.RightOffset;
            item.Object.Scale *= new Vector2(flipped ? -1 : 1, 1);
            _objects.Add(item);
            edge = item.LeftEdge;
        }

        return edge;

        float RoomTowards(int index, int neighbour) => Math.Max(
            extents[index].HalfWidth,
            neighbour < 0 || neighbour == extents.Count ? 0 : Math.Abs(extents[index].Center - extents[neighbour].Center) / 2);
    }

    private RepeatableObject Leftmost()
    {
        var leftmost = _objects[0];
        foreach (var item in _objects)
        {
            leftmost = item.LeftEdge < leftmost.LeftEdge ? item : leftmost;
        }

        return leftmost;
    }

    private readonly record struct RepeatableObject(
        SceneObject Object, float HalfWidth, float RightOffset, float LeftOffset, bool FirstOfGroup)
    {
        public float LeftEdge => Object.X - LeftOffset;
    }
}
