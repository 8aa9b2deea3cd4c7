/*
 * Checks shaping, fitting, cutting and editing of text in several scripts. Each test starts a
 * driver first and then either measures a label directly or adds controls to the current scene.
 * Where direction matters, it takes a snapshot and looks for pure white pixels, which is why those
 * labels are white. The editing tests send taps, keys and input-method text through the driver and
 * read back the field.
 */
using AyahExpress.Playtest.Driving;
using SkiaSharp;

namespace AyahExpress.Game.Tests.Text;

/// <summary>The engine's text, with the fonts that the game bundles.</summary>
public sealed class TextTests
{
    [Fact]
    public void Arabic_script_is_joined_and_begins_on_the_right_even_in_an_English_page()
    {
        using var driver = new Driver();
        // Three separate letters would be three times as wide as one; joined forms are narrower,
        // so the limit of 2.5 tells them apart.
        Assert.True(new Label { Text = "ببب" }.Width < 2.5f * new Label { Text = "ب" }.Width);

        // The tall letter comes first, so the upper half of the line has ink on its right only.
        driver.Host.Scenes.Current.Add(new Canvas { Children = { new Label { Text = "ا سس", FontSize = 200, Color = Color.White } } });
        using var image = driver.Host.Renderer.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        var inked = Enumerable.Range(0, 1280).Where(x => bitmap.GetPixel(x, 300) == SKColors.White).ToList();
        Assert.NotEmpty(inked);
        // The 1280 columns have their middle at 640, so ink beyond 740 is clearly on the right.
        Assert.All(inked, x => Assert.True(x > 740));
    }

    /// <summary>
    /// The range bounds the fitted size, starting from 40: the first text needs no shrinking, the
    /// next two must shrink but fit, and the last is still too wide at 14 and reports an overflow.
    /// </summary>
    [Theory]
    [InlineData("Fits", 40, 40, false)]
    [InlineData("Unbreakableword", 15, 30, false)]
    [InlineData("这是一个没有空格也可以换行的句子", 20, 39, false)]
    [InlineData("Thiswordistoolongforitsboxevenwhenitistiny", 14, 14, true)]
    public void Text_wraps_and_shrinks_without_breaking_a_word(string text, float smallest, float largest, bool overflows)
    {
        using var driver = new Driver();
        var label = new Label { Text = text, FontSize = 40, Size = new Vector2(200, 100) };

        Assert.InRange(label.FittedFontSize, smallest, largest);
        Assert.Equal(overflows, label.Overflows);
    }

    [Theory]
    [InlineData("Abdurrahman Muhammad Yusuf Ibrahim Malik", false)]
    [InlineData("محمدحسین امیرعلی ابوالفضل سیدمرتضی رضایی", true)]
    [InlineData("عبد الرحمن محمد يوسف إبراهيم خليل الرحمن", true)]
    public void A_name_too_long_for_its_box_ends_in_an_ellipsis_where_its_own_direction_ends(string name, bool rightToLeft)
    {
        using var driver = new Driver();
        // Equal FontSize and MinFontSize rule out shrinking, and Wrap is off, so cutting the text
        // is the only way to fit it.
        var label = new Label
        {
            Text = name,
            FontSize = 60,
            MinFontSize = 60,
            Wrap = false,
            Ellipsis = true,
            Size = new Vector2(500, 90),
            Color = Color.White,
        };
        driver.Host.Scenes.Current.Add(new Canvas { Children = { label } });

        Assert.False(label.Overflows);
        Assert.EndsWith("…", label.ShownText);
        // Without its last character, the ellipsis, the shown text must be an unchanged beginning
        // of the name, and it may not end in a space.
        Assert.StartsWith(label.ShownText[..^1], name, StringComparison.Ordinal);
        Assert.NotEqual(' ', label.ShownText[^2]);

        // The ellipsis is three dots on the line, so the end that holds it has far less height of ink than the other end.
        using var image = driver.Host.Renderer.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        // Columns without ink are dropped, so the first and last 12 left are the true ends of the
        // text, wherever the label stands.
        var inked = Enumerable.Range(0, bitmap.Width)
            .Select(x => Enumerable.Range(0, bitmap.Height).Where(y => bitmap.GetPixel(x, y) == SKColors.White).ToList())
            .Where(column => column.Count > 0)
            .ToList();
        // The height runs from the highest to the lowest inked pixel of the strip. An ellipsis
        // must measure less than half the other end: on the left for right-to-left names, on the
        // right otherwise.
        int HeightOf(IEnumerable<List<int>> strip) => strip.Max(column => column.Max()) - strip.Min(column => column.Min());
        var (left, right) = (HeightOf(inked.Take(12)), HeightOf(inked.TakeLast(12)));
        Assert.True(rightToLeft ? 2 * left < right : 2 * right < left, $"the ends have ink {left} and {right} high");
    }

    [Fact]
    public void Whatever_is_pasted_can_be_shown_and_edited()
    {
        // Mixes line breaks, direction controls, a lone combining mark and half of a surrogate
        // pair with ordinary letters, so that pasting can join or split them in awkward ways.
        string[] scraps =
            ["a", " ", "\n", "\t", "\u2028", "\u202E", "\u2067", "\u200C", "\u064E", "\uD83D", "😀", "لا", "ক্ষ", "字", "ไ", "1"];
        // Paste is listed twice, so that it is two of the seven entries to pick from.
        Key[] keys = [Key.Paste, Key.Paste, Key.Left, Key.Right, Key.Home, Key.Backspace, Key.Delete];
        using var driver = new Driver();
        var field = new TextField { Size = new Vector2(400, 70) };
        var label = new Label { Size = new Vector2(30, 60) };
        driver.Host.Scenes.Current.Add(new Canvas { Children = { label, field } });
        // The assignment is also the returned value, so the narrow label shows the same scraps
        // that the field receives.
        driver.Host.Input.ReadClipboard = () => label.Text = string.Concat(Rng.Source.GetItems(scraps, Rng.Range(0, 5)));

        for (var round = 0; round < 1500; round++)
        {
            // Every fifth round starts from an empty field, which keeps the text from growing
            // throughout; the other rounds assign the field its own text again.
            field.Text = round % 5 == 0 ? "" : field.Text;
            driver.Tap(field);
            driver.Press(Rng.Pick(keys));
            // Drawing makes the new text go through layout in each round; the small size keeps
            // 1500 pictures cheap.
            driver.Host.Renderer.Snapshot(160, 90).Dispose();
        }

        Assert.Empty(driver.Log.Errors);
    }

    [Fact]
    public void A_field_edits_right_to_left_text_and_commits_only_what_the_input_method_commits()
    {
        using var driver = new Driver();
        var field = new TextField { Size = new Vector2(400, 70), MaxLength = 5 };
        driver.Host.Scenes.Current.Add(new Canvas { Children = { field } });
        driver.Tap(field);

        driver.Type("علی");
        // In right-to-left text, Right moves the caret back towards the start, past the last
        // letter, so Backspace deletes the middle one.
        driver.Press(Key.Right);
        driver.Press(Key.Backspace);
        driver.Host.Input.Composition = "ni";
        driver.Step();
        // The composition appears in the view at the caret, while the field's own text stays
        // without it.
        Assert.Equal(("عی", "عniی"), (field.Text, field.View.Text));

        // This Backspace only takes back the composition.
        driver.Host.Input.Composition = "";
        driver.Press(Key.Backspace);
        driver.Press(Key.End);
        // Two letters are left and MaxLength is 5, so only three of these four characters are
        // taken.
        driver.Type("你好世界");
        driver.Press(Key.Enter);
        Assert.Equal("عی你好世", field.Text);
        Assert.Null(driver.Host.Input.TextArea);
    }
}
