using AyahExpress.Game.Core.Kit;
using SkiaSharp;

namespace AyahExpress.Game.MiniGames.Puzzle.JigsawPuzzle;

/// <summary>Draws the board's ghost picture and the cut tiles, at so many stage pixels for each picture pixel.</summary>
public static class TileArt
{
    /// <summary>How faintly the picture shows where the tiles go.</summary>
    public const float GhostTransparency = 0.1f;

    private const float FrameRadius = 14;

    /// <summary>The padded picture as a ghost: its white frame opaque, the picture inside it faint.</summary>
    public static Sprite Ghost(Sprite picture, JigsawLayout layout, float texel) => Sprites.Draw(layout.BoardSize * texel, painter =>
    {
        var frame = new Rect(Vector2.Zero, layout.BoardSize * texel);
        painter.Canvas.DrawRoundRect(painter.ToCanvas(frame), FrameRadius, FrameRadius, painter.Fill(Color.White));
        var inside = frame.Grown(-Tile.Padding * texel);
        painter.Canvas.DrawRect(painter.ToCanvas(inside), painter.Fill(Palette.Panel.Top));
        painter.DrawSprite(picture, inside, new SpriteLook(Color.White.WithAlpha(GhostTransparency)));
    });

    /// <summary>A tile as its cut shows it: the picture where it is filled, clear elsewhere and along its outline.</summary>
    public static Sprite Cut(Sprite picture, JigsawPicture jigsaw, Tile tile, float texel) => Sprites.Draw(new Vector2(Tile.CutSize * texel), painter =>
    {
        var canvas = painter.Canvas;
        var whole = new Rect(Vector2.Zero, new Vector2(Tile.CutSize * texel));

        // The picture's lower left, seen from the middle of the tile's cut; texel (x, y) shows its pixel (x - 20 + 100 i, y - 20 + 100 j).
        var lowerLeft = new Vector2(Tile.Padding - Tile.CutSize / 2f) - tile.CorrectPosition;
        var shown = new Rect((lowerLeft + jigsaw.Size / 2) * texel, jigsaw.Size * texel);

        canvas.SaveLayer();
        canvas.DrawRect(painter.ToCanvas(shown), painter.Fill(Color.White));
        painter.DrawSprite(picture, shown);
        using var mask = Mask(tile);
        using var paint = new SKPaint { BlendMode = SKBlendMode.DstIn };
        canvas.DrawImage(mask, painter.ToCanvas(whole), new SKSamplingOptions(SKFilterMode.Nearest), paint);
        canvas.Restore();
    });

    private static SKImage Mask(Tile tile)
    {
        var alpha = new byte[Tile.CutSize * Tile.CutSize];
        for (var x = 0; x < Tile.CutSize; x++)
        {
            for (var y = 0; y < Tile.CutSize; y++)
            {
                alpha[(Tile.CutSize - 1 - y) * Tile.CutSize + x] = tile.Filled[x, y] ? (byte)255 : (byte)0;
            }
        }

        return SKImage.FromPixelCopy(new SKImageInfo(Tile.CutSize, Tile.CutSize, SKColorType.Alpha8, SKAlphaType.Premul), alpha);
    }
}
