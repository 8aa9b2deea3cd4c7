namespace AyahExpress.Game.MiniGames.ActionGames.Hole;

/// <summary>One hole in the lawn. What comes up shows only above its rim, and its front lip hides what is still inside.</summary>
public sealed class Burrow : SceneObject
{
    /// <summary>How far below the rim a pop-up starts.</summary>
    public const float Depth = 0.65f;

    private readonly ClipBox _mask = new() { Size = new Vector2(2.6f, 3), Pivot = new Vector2(0, -1), Order = 1 };

    public Burrow()
    {
        Add(new SpriteRenderer { Sprite = Sprites.Art("hole/hole-back"), Width = 2.2f, Y = 0.05f });
        Add(_mask);
        Add(new SpriteRenderer { Sprite = Sprites.Art("hole/hole-front"), Width = 2.3f, Y = -0.14f, Order = 2 });
    }

    public bool IsOccupied { get; set; }

    public T Hold<T>(T popUp)
        where T : PopUp
    {
        popUp.Position = new Vector2(0, -Depth);
        return _mask.Add(popUp);
    }
}
