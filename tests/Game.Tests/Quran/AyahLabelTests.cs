/*
 * Draws ayah labels with the game's renderer and inspects the pixels, since clipped marks or a
 * wrong glyph show up nowhere else. Both tests lay a box over the whole canvas as a ground for the
 * text, add a label and take a snapshot.
 */
using AyahExpress.Game.Quran;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.Quran;

public sealed class AyahLabelTests
{
    // Of all the ayahs taught, these have the marks that reach highest above their line, and lowest below it.
    [Theory]
    [InlineData(SurahPart.Naba4, 4, 0.38f)]
    [InlineData(SurahPart.Abas2, 5, -0.45f)]
    public void The_farthest_marks_are_not_clipped(SurahPart part, int section, float emsPastTheLine)
    {
        using var driver = new Driver();
        var canvas = driver.Host.Scenes.Current.Add(new Canvas { Children = { new Box { Anchor = Anchor.Fill } } });
        var label = canvas.Add(new AyahLabel { Text = DatabaseManager.Instance[part].Sections[section], FontSize = 100 });

        using var image = driver.Host.Renderer.Snapshot();
        using var pixels = image.PeekPixels();
        // Picture rows grow downwards from the top. The label is centred, so half its height leads
        // to its upper or lower edge, and the ems go on beyond it: 0.38 at size 100 looks 38 rows
        // above the label, -0.45 looks 45 below.
        var row = (int)(image.Height / 2 - Math.Sign(emsPastTheLine) * label.Height / 2 - emsPastTheLine * label.FontSize);

        Assert.Contains(Enumerable.Range(0, image.Width), column => pixels.GetPixelColor(column, row).Red < 200);
    }

    // Drawn as the sukun's circle, the small high rounded zero of 98:6 would have the child pronounce a waw that is silent.
    [Fact]
    public void The_small_high_rounded_zero_is_not_drawn_as_a_sukun()
    {
        using var driver = new Driver();
        var canvas = driver.Host.Scenes.Current.Add(new Canvas { Children = { new Box { Anchor = Anchor.Fill } } });
        const string word = "\u0623\u064F\u0648\u06DF\u0644\u064E\u0640\u0670\u0653\u0626\u0650\u0643\u064E";
        var part = DatabaseManager.Instance[SurahPart.Bayenah3];
        // Makes sure that the word tested is really in the text taught for ayah 6.
        Assert.Contains(word, part.Sections[part.AyahNumbers.ToList().IndexOf(6)]);

        var zero = Pixels(word);
        var sukun = Pixels(word.Replace('\u06DF', '\u0652'));

        // Drawing the same word twice must give equal pixels; otherwise the difference counted
        // next could be noise and not the mark.
        Assert.Equal(zero, Pixels(word));
        Assert.True(zero.Zip(sukun).Count(pair => Math.Abs(pair.First - pair.Second) > 64) > 400);

        byte[] Pixels(string text)
        {
            var label = canvas.Add(new AyahLabel { Text = text, FontSize = 160 });
            using var image = driver.Host.Renderer.Snapshot();
            // The label goes once its picture is taken, and a step follows, so the next word is
            // drawn alone.
            label.Destroy();
            driver.Step();
            using var pixels = image.PeekPixels();
            return Enumerable.Range(0, image.Height).SelectMany(row => Enumerable.Range(0, image.Width).Select(column => pixels.GetPixelColor(column, row).Red)).ToArray();
        }
    }
}
