using System.Globalization;
using AyahExpress.Game.Core.Text;
using SkiaSharp;

namespace AyahExpress.Game.Progress.Dashboard.Certificate;

/// <summary>
/// Composes a certificate: four texts, each in a box of its own, blended onto the blank certificate, whose captions name the
/// boxes, under them, in the language of the day. Places are counted in pixels from the picture's lower left corner.
/// </summary>
public static class CertificatePicture
{
    public static readonly Vector2 Size = new(1400, 980);

    private static readonly Color Ink = Color.Hex(0x0040D9);

    /// <summary>The boxes in the order in which they are laid on: name, father's name, national code and date.</summary>
    public static IReadOnlyList<CertificateBox> BoxesOf(CertificateData data, DateTime today) =>
    [
        new("Certificate_Caption_Name", data.ChildName, new(256, 60), (725, 550)),
        new("Certificate_Caption_Father", data.FatherName, new(256, 60), (360, 550)),
        new("Certificate_Caption_Code", data.NationalCode, new(228, 60), (1100, 475)),
        new("Certificate_Caption_Date", today.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), new(160, 60), (147, 835)),
    ];

    /// <summary>The certificate for today's local date. The caller owns the bitmap.</summary>
    public static SKBitmap MakeCertificate(CertificateData data, DateTime today)
    {
        var boxes = BoxesOf(data, today);
        var result = Sprites.Pixels(Blank(boxes));
        foreach (var box in boxes)
        {
            using var text = Sprites.Pixels(TextRenderer.GetTextTexture(box.Text, box.Size.X, box.Size.Y, Ink));
            using var before = result;
            result = ImageMerger.MergeImages(before, text, box.Corner);
        }

        return result;
    }

    public static byte[] Png(SKBitmap picture)
    {
        using var image = SKImage.FromBitmap(picture);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Our blank certificate with a caption over each box, in the language of the day so that every one fits.</summary>
    private static Sprite Blank(IReadOnlyList<CertificateBox> boxes)
    {
        var page = new Widget { Size = Size };
        page.Add(new Image { Sprite = Sprites.Art("parents/certificate"), Anchor = Anchor.Fill });
        page.Add(new Label
        {
            Text = ReportTexts.Get("Certificate_Heading"),
            FontSize = 64,
            MinFontSize = 36,
            Wrap = false,
            Color = Color.Hex(0x5F3FC4),

            // Within the flat middle of the blank's banner, which a longer heading shrinks to fit.
            Size = new Vector2(560, 96),
            Y = (Size.Y / 2) - 210,
        });
        foreach (var box in boxes)
        {
            var middle = new Vector2(box.Corner.X + (box.Size.X / 2), box.Corner.Y + (box.Size.Y / 2)) - (Size / 2);
            page.Add(new Label
            {
                Text = ReportTexts.Get(box.CaptionKey),
                FontSize = 28,
                MinFontSize = 12,
                Wrap = false,
                Color = Color.Hex(0x3B2A5A),
                Size = new Vector2(box.Size.X + 40, 44),
                Position = middle - new Vector2(0, (box.Size.Y / 2) + 40),
            });
        }

        return Sprites.Compose(Size, page);
    }
}
