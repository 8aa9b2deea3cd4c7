/*
 * Lets a repeating row of three sprites run for a minute and checks that it still covers the view
 * evenly, both plain and with flipped repeats.
 */
using AyahExpress.Game.TrainWorld.Decorations;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.TrainWorld;

public sealed class TreadmillTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_leaves_on_the_right_comes_back_on_the_left_with_no_wider_gap(bool flipped)
    {
        using var game = new Driver();
        var treadmill = game.Host.Scenes.Current.Add(new HorizontalRepeater
        {
            Group = () => Enumerable.Range(0, 3).Select(i => new SpriteRenderer { Size = new Vector2(2), X = 2 * i }),
            StartOffset = 1,
            RepeatFlipped = flipped,
        });
        game.Wait(60);

        var places = treadmill.Children.Select(child => child.X).Order().ToList();
        // Sprites of one group stand 2 apart, and StartOffset may add 1 where a group follows
        // another. The bounds are therefore 2 and 3, with 0.01 for rounding.
        Assert.All(places.Zip(places.Skip(1), (left, right) => right - left), distance => Assert.InRange(distance, 1.99f, 3.01f));
        Assert.True(places[0] < -9 && places[^1] > 6);
    }
}
