namespace AyahExpress.Game.MiniGames.ActionGames.Mine;

/// <summary>Something in the ground that the hook can bring up. A mouse walks to and fro, from a random point of its walk.</summary>
public sealed class MineItem : SceneObject
{
    private const float MouseWalk = 1.1f;
    private const float MouseSeconds = 3;

    private readonly SpriteRenderer _picture;
    private readonly float _phase;

    public MineItem(ItemKind kind, Vector2 position, Random random)
    {
        (Kind, Position, Home, Order) = (kind, position, position, 2);
        _picture = Add(new SpriteRenderer { Sprite = kind.Picture(), Width = kind.Width, Rotation = float.Lerp(-12, 12, random.NextSingle()) });
        _phase = random.NextSingle();
    }

    public ItemKind Kind { get; }

    public Vector2 Home { get; }

    /// <summary>Whether it hangs on the hook, and walks no more.</summary>
    public bool IsCaught { get; private set; }

    public float Radius => Kind.Radius;

    public void Catch()
    {
        IsCaught = true;
        Order = 10;
        _picture.Rotation = 0;
    }

    protected override void Update()
    {
        if (!Kind.IsMouse || IsCaught)
        {
            return;
        }

        var turn = ((Time.Elapsed / MouseSeconds) + _phase) % 1;
        var along = MathF.Sin(turn * MathF.Tau);
        X = Home.X + (along * MouseWalk);
        _picture.FlipX = MathF.Cos(turn * MathF.Tau) > 0;
    }
}
