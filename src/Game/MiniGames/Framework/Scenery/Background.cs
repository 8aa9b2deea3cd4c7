namespace AyahExpress.Game.MiniGames.Framework.Scenery;

/// <summary>A picture that fits itself to the camera's view when the scene starts.</summary>
public sealed class Background : SpriteRenderer
{
    private Vector2? _initialScale;

    public BackgroundType BackgroundType { get; init; }

    /// <summary>Whether a cropped background keeps the scale that it was given, on top of the fit.</summary>
    public bool IncludeInitialScale { get; init; } = true;

    /// <summary>Fits it again, after the camera's size has changed.</summary>
    public void ResizeToScreen()
    {
        var view = Camera.Main.View.Size;
        if (BackgroundType == BackgroundType.Stretch)
        {
            Size = view;
        }
        else if (Sprite is not null)
        {
            _initialScale ??= IncludeInitialScale ? Scale : Vector2.One;
            Scale = _initialScale.Value * Math.Max(view.X / Width, view.Y / Height);
        }
    }

    protected override void Start() => ResizeToScreen();
}
