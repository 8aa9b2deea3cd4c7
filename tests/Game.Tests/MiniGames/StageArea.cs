using AyahExpress.Game.Quran;
using AyahExpress.Playtest.Driving;
using SkiaSharp;

namespace AyahExpress.Game.Tests.MiniGames;

/// <summary>Where things lie on the stage, to tell whether one covers another.</summary>
public static class StageArea
{
    /// <summary>The longest ayah that any part shows on its ayah card, which widens the card the most.</summary>
    public static string LongestAyah => DatabaseManager.Instance.DatabaseItems.SelectMany(item => item.SurahContent.Sections).MaxBy(text => text.Length)!;

    public static Rect Of(SceneObject thing)
    {
        var bounds = thing.HitArea ?? thing.Bounds;
        var (a, b) = (thing.ToStage(bounds.Min), thing.ToStage(bounds.Max));
        return Rect.FromEdges(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    public static bool Overlap(Rect one, Rect other) => one.Overlaps(other);

    /// <summary>What the stage shows now, as a picture in which the stage's middle is the picture's.</summary>
    public static SKBitmap Shot(Driver driver)
    {
        var path = Path.Combine(driver.DataFolder, "stage.png");
        driver.Screenshot(path);
        return SKBitmap.Decode(path);
    }

    public static SKColor PixelAt(SKBitmap shot, Vector2 point) => shot.GetPixel((int)(point.X + shot.Width / 2f), (int)(shot.Height / 2f - point.Y));

    public static float Brightness(SKColor pixel) => (pixel.Red + pixel.Green + pixel.Blue) / 3f;
}
