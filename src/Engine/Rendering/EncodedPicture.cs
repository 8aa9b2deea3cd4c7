using SkiaSharp;

namespace AyahExpress.Engine.Rendering;

/// <summary>A picture from the bytes of a WebP, PNG or JPEG file.</summary>
internal sealed class EncodedPicture(Vector2 size, byte[] bytes) : Picture(size)
{
    public override bool MakesAnywhere => true;

    protected override bool IsVector => false;

    /// <summary>Null when the bytes are no picture.</summary>
    public static EncodedPicture? From(byte[] bytes) =>
        bytes.Length > 0 && SKBitmap.DecodeBounds(bytes) is { Width: > 0, Height: > 0 } info ? new(new Vector2(info.Width, info.Height), bytes) : null;

    protected override SKImage Rasterise(float scale)
    {
        var info = new SKImageInfo((int)Size.X, (int)Size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var bitmap = SKBitmap.Decode(bytes, info) ?? new SKBitmap(info, SKBitmapAllocFlags.ZeroPixels);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
