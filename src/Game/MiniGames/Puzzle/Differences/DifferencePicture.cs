namespace AyahExpress.Game.MiniGames.Puzzle.Differences;

/// <summary>Paints one picture of a pair: the theme's backdrop with its props, in a rounded frame.</summary>
public static class DifferencePicture
{
    private const float CornerRadius = 14;

    public static Sprite Paint(DifferencePair pair, IReadOnlyList<SceneProp> props)
    {
        var pixels = pair.Size * Stage.PixelsPerUnit;
        var scene = new SpriteRenderer
        {
            Sprite = Sprites.Art("pictures/" + pair.Theme.Backdrop),
            Children = { props.Select(prop => prop.Show()) },
        };
        return Sprites.Compose(pixels, new Widget { Children = { new Mask { Size = pixels, CornerRadius = CornerRadius, Children = { scene } } } });
    }
}
