namespace AyahExpress.Game.MiniGames.Framework.Scenery;

/// <summary>How a background is fitted to the camera's view.</summary>
public enum BackgroundType
{
    /// <summary>It keeps its shape, covers the view and overflows in one direction.</summary>
    CenterCrop = 0,

    /// <summary>It takes the view's size, which a tiled picture fills by repeating.</summary>
    Stretch = 1,
}
