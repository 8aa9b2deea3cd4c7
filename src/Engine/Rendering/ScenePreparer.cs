using AyahExpress.Engine.Scenes;
using SkiaSharp;

namespace AyahExpress.Engine.Rendering;

/// <summary>
/// Makes the pictures of a scene that is built but not yet shown on worker threads, while the old scene, or the veil over
/// it, still plays, so that the first frame of the new one finds them made.
/// </summary>
internal sealed class ScenePreparer(PictureCache pictures, FrameClock clock, Func<float> density) : IDisposable
{
    private readonly Painter _painter = new();
    private readonly DrawList _list = new();
    private readonly Camera _camera = new();

    /// <summary>How long a scene waits for its pictures, in real seconds, so that a slow machine still moves on.</summary>
    public const double MostWait = 0.6;

    public Func<bool> Start(SceneObject scene)
    {
        // A game that has drawn nothing has no screen, and would only pay for pictures that nobody sees.
        if (pictures.Frame == 0)
        {
            return static () => true;
        }

        var gathered = new List<Picture>();
        var scale = density();
        using (var nowhere = new SKNoDrawCanvas((int)MathF.Ceiling(Stage.Width * scale), (int)MathF.Ceiling(Stage.Height * scale)))
        {
            nowhere.Translate(Stage.Width * scale / 2, Stage.Height * scale / 2);
            nowhere.Scale(scale);
            pictures.Gathered = gathered;
            try
            {
                // Seen through its own camera, which becomes the renderer's only as the scene wakes, so that a zoomed scene's
                // pictures are made at the size at which it shows them, and not made again in its first frame.
                _list.Collect(scene, (scene.Find<Camera>() ?? _camera).ViewMatrix);
                // Drawn whole on a canvas of the window's size, so that what a mask or the window would hide is not gathered.
                _painter.BeginFrame(nowhere, scale);
                _list.Draw(_painter);
            }
            finally
            {
                pictures.Gathered = null;
            }
        }

        var since = clock.RealElapsed;
        return () => clock.RealElapsed - since >= MostWait || gathered.TrueForAll(static picture => picture.IsReady);
    }

    public void Dispose() => _painter.Dispose();
}
