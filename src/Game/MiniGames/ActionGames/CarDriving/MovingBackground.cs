/*
 * Repeats one road picture and recycles eight props to make an endless drive. SetupBackgrounds
 * must run first, since the sizes, the lanes and the drawing all read the road picture it stores.
 * After that, Update turns speed into distance, and Scroll applies it both to the offset that Draw
 * places the tiles by and to the props.
 */
namespace AyahExpress.Game.MiniGames.ActionGames.CarDriving;

/// <summary>The road seen from above, with the land on both sides, running down the screen without end.</summary>
public sealed class MovingBackground : SceneObject
{
    private const float PropMargin = 0.9f;

    private readonly List<SpriteRenderer> _roadside = [];
    private Sprite _road = null!;
    private float _offset;

    /// <summary>World units a second, downwards.</summary>
    public float MoveSpeed { get; set; }

    public float ScaledBGWidth => _road.Size.X / Stage.PixelsPerUnit;

    public float ScaledBGHeight => _road.Size.Y / Stage.PixelsPerUnit;

    public RoadLanes Lanes => new(ScaledBGWidth);

    /// <summary>
    /// Longer than the picture by a margin at each end, so a prop jumps back up while it is beyond
    /// the picture's edge.
    /// </summary>
    private float Lap => ScaledBGHeight + (2 * PropMargin);

    /// <summary>Lays the road out, with its roadside props on the grass.</summary>
    public void SetupBackgrounds(RoadTheme theme)
    {
        _road = theme.Road;
        var grass = (ScaledBGWidth / 2) - (RoadLanes.Count * Lanes.Spacing / 2) - 0.5f;
        for (var i = 0; i < 8; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            // On a road 10 wide, grass is 2.25, so pairs of props stand by turns 4.33 and 3.31
            // from the middle.
            var x = side * ((ScaledBGWidth / 2) - (grass * (0.3f + (0.45f * ((i / 2) % 2)))));
            var prop = Add(new SpriteRenderer
            {
                Sprite = Sprites.Prop(theme.Roadside[i % theme.Roadside.Count]),
                Position = new Vector2(x, (ScaledBGHeight / 2) - (i * Lap / 8)),
                Width = 1.5f + (0.25f * (i % 3)),
                FlipX = side > 0,
                Order = 1,
            });
            _roadside.Add(prop);
        }
    }

    public void Scroll(float distance)
    {
        _offset = (_offset + distance) % ScaledBGHeight;
        foreach (var prop in _roadside)
        {
            prop.Y -= distance;
            if (prop.Y < -Lap / 2)
            {
                prop.Y += Lap;
            }
        }
    }

    protected override void Update() => Scroll(MoveSpeed * Time.Delta);

    protected override void Draw(Painter painter)
    {
        var size = new Vector2(ScaledBGWidth, ScaledBGHeight);
        // At an offset of three quarters of a height, tile 0 has sunk by that much and tile 1
        // fills the gap above it.
        for (var tile = -1; tile <= 1; tile++)
        {
            painter.DrawSprite(_road, new Rect(new Vector2(0, (tile * ScaledBGHeight) - _offset), size));
        }
    }
}
