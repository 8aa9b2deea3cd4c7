namespace AyahExpress.Game.Core.Kit;

/// <summary>How the layers that every scene shares stack. A scene's own canvases lie below them all.</summary>
public static class CanvasOrder
{
    public const int Pages = 100;
    public const int Campaign = 150;
    public const int Gate = 200;
    public const int ServerWait = 250;
    public const int Toast = 300;
}
