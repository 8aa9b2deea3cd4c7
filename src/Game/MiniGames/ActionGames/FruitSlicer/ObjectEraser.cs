namespace AyahExpress.Game.MiniGames.ActionGames.FruitSlicer;

/// <summary>
/// The catcher below the view. What falls into it is gone, and a whole fruit is first reported as missed. It lies below
/// where the throws begin, so that nothing is caught on its way up, and high enough that a falling fruit reaches it at once.
/// </summary>
public sealed class ObjectEraser(params SceneObject[] places) : SceneObject
{
    public const float Top = -6.5f;

    public required Action<FruitBehaviour> OnFruitDestroyed { get; init; }

    protected override void FixedUpdate()
    {
        foreach (var place in places)
        {
            Erase(place);
        }
    }

    private void Erase(SceneObject place)
    {
        foreach (var thing in place.Children)
        {
            if (thing.WorldPosition.Y < Top)
            {
                if (thing is FruitBehaviour { CountsAsMissed: true } fruit)
                {
                    fruit.CountsAsMissed = false;
                    OnFruitDestroyed(fruit);
                }

                thing.Destroy();
            }
        }
    }
}
