namespace AyahExpress.Game.MiniGames.Puzzle.HiddenObject;

/// <summary>One prop hidden in the picture. Only the props that a button asks for carry an id; the others carry none.</summary>
public sealed class ItemController : SpriteRenderer
{
    public const int NotAsked = -1;

    public ItemController(HiddenPlacement placement)
    {
        Name = placement.Prop;
        Sprite = Sprites.Prop(placement.Prop);
        Position = placement.Position;
        Width = placement.Size;
        Rotation = placement.Rotation;
    }

    public int Id { get; set; } = NotAsked;

    public bool IsItem { get; set; }

    /// <summary>Set the moment it is found, while it still pops away.</summary>
    public bool IsFound { get; private set; }

    /// <summary>Whether a point of the world lies on the prop.</summary>
    public bool Covers(Vector2 world) => Bounds.Contains(ToLocal(world));

    public void Vanish()
    {
        IsFound = true;
        this.KillTweens();
        this.ScaleTo(1.4f, 0.15f, Ease.OutSine).Then(() => this.ScaleTo(0, 0.25f, Ease.InBack).Then(Destroy));
    }
}
