using AyahExpress.Playtest.Driving;
using SkiaSharp;

namespace AyahExpress.Game.Tests.MiniGames.Puzzle;

/// <summary>Draws pictures on a white stage at one stage pixel a pixel, to look at what a child would see of them.</summary>
public sealed class PictureProbe : IDisposable
{
    private readonly Driver _driver;
    private readonly Image[] _images;
    private SKBitmap? _bitmap;

    public PictureProbe(Driver driver, int count)
    {
        _driver = driver;
        _images = [.. Enumerable.Range(0, count).Select(_ => new Image())];
        driver.Host.Scenes.Current.Add(new Canvas { Children = { new Box { Anchor = Anchor.Fill, Color = Color.White }, _images } });
        driver.Wait(0.1f);
    }

    /// <summary>Shows each sprite with its middle at a point of the stage, counted from the stage's middle with y up.</summary>
    public void Show(params (Sprite Sprite, Vector2 Middle)[] pictures)
    {
        foreach (var (image, (sprite, middle)) in _images.Zip(pictures))
        {
            (image.Sprite, image.Size, image.Position) = (sprite, sprite.Size, middle);
        }

        _bitmap?.Dispose();
        using var snapshot = _driver.Host.Renderer.Snapshot();
        _bitmap = SKBitmap.FromImage(snapshot);
    }

    /// <summary>The colour at a point of the stage, counted as in <see cref="Show"/>.</summary>
    public SKColor At(Vector2 point) => _bitmap!.GetPixel((int)(Stage.Width / 2 + point.X), (int)(Stage.Height / 2 - point.Y));

    public void Dispose() => _bitmap?.Dispose();
}
