using AyahExpress.Playtest.Driving;
using SkiaSharp;

namespace AyahExpress.Game.Tests.Text;

/// <summary>Pictures drawn by code, made ahead on workers for a scene that is not shown yet.</summary>
public sealed class MadeAheadTests
{
    [Theory]
    [InlineData("Ayah Express", false)]
    [InlineData("قطار آیه‌ها", true)]
    public void A_picture_of_objects_and_text_made_on_a_worker_has_the_pixels_made_on_the_games_thread(string text, bool rightToLeft)
    {
        using var driver = new Driver();
        driver.Host.RightToLeft = rightToLeft;
        var game = Environment.CurrentManagedThreadId;

        var here = new List<int>();
        var shown = driver.Host.Scenes.Current.Add(new Canvas { Children = { Card(text, here) } });
        var onThisThread = Pixels(driver);
        shown.Destroy();

        var ahead = new List<int>();
        driver.Host.Scenes.Register("Ahead", scene => scene.Add(new Canvas { Children = { Card(text, ahead) } }));
        driver.Host.Scenes.Load("Ahead");

        // Once built, its parts are gathered and then it is drawn, both on a worker, however long the frames take meanwhile.
        driver.Wait(0.05f);
        Assert.True(SpinWait.SpinUntil(() => Count(ahead) >= 2, 5000));
        driver.WaitForScene("Ahead");

        Assert.Equal(onThisThread, Pixels(driver));
        Assert.Equal([game], here.Distinct());
        lock (ahead)
        {
            Assert.DoesNotContain(game, ahead);
        }
    }

    // A card as a game shows one: a panel, a picture painted by code, and a word on top.
    private static Image Card(string text, List<int> drawnOn)
    {
        var dot = Sprites.Draw(new Vector2(60), painter =>
        {
            lock (drawnOn)
            {
                drawnOn.Add(Environment.CurrentManagedThreadId);
            }

            painter.Canvas.DrawCircle(0, 0, 26, painter.Fill(Color.Hex(0xE04F5F)));
        });
        var size = new Vector2(420, 120);
        return new Image
        {
            Size = size,
            Sprite = Sprites.Compose(size, new Widget
            {
                Children =
                {
                    new Box { Size = size - new Vector2(10), CornerRadius = 18, Color = Color.Hex(0x4FA3E0) },
                    new Image { Sprite = dot, Size = new Vector2(60), X = -160 },
                    new Label { Text = text, Size = new Vector2(300, 90), X = 40, FontSize = 48, Outline = 3, Color = Color.White },
                },
            }),
        };
    }

    private static int Count(List<int> threads)
    {
        lock (threads)
        {
            return threads.Count;
        }
    }

    private static byte[] Pixels(Driver driver)
    {
        using var image = driver.Host.Renderer.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
