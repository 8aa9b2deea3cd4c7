using AyahExpress.Game.Quran;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Quran;

public sealed class AyahLabelTests
{
    // Of all the ayahs taught, these have the marks that reach highest above their line, and lowest below it.
    [Theory]
    [InlineData(SoreType.Naba4, 4, 0.38f)]
    [InlineData(SoreType.Abas2, 5, -0.45f)]
    public void The_farthest_marks_are_not_clipped(SoreType part, int section, float emsPastTheLine)
    {
        using var driver = new Driver();
        var canvas = driver.Host.Scenes.Current.Add(new Canvas { Children = { new Box { Anchor = Anchor.Fill } } });
        var label = canvas.Add(new AyahLabel { Text = DatabaseManager.Instance[part].Sections[section], FontSize = 100 });

        using var image = driver.Host.Renderer.Snapshot();
        using var pixels = image.PeekPixels();
        var row = (int)(image.Height / 2 - Math.Sign(emsPastTheLine) * label.Height / 2 - emsPastTheLine * label.FontSize);

        Assert.Contains(Enumerable.Range(0, image.Width), column => pixels.GetPixelColor(column, row).Red < 200);
    }
}
