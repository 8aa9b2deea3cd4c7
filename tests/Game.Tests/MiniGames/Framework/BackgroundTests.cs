/*
 * Checks that a background fills the view whatever the shape of its sprite, by adding one to an
 * open game's scene and measuring its size times its scale after two steps.
 */
using AyahExpress.Game.MiniGames.Framework.Scenery;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Framework;

public sealed class BackgroundTests
{
    /// <summary>
    /// The sprite is 10 high in each case. Cropping scales both sides alike: 20 wide already covers
    /// the view and stays, while 10 wide grows by 1.778 to 17.78 and its height grows along.
    /// Stretching widens it to 17.78 and leaves the height at 10.
    /// </summary>
    [Theory]
    [InlineData(BackgroundType.CenterCrop, 20, 20, 10)]
    [InlineData(BackgroundType.CenterCrop, 10, 17.78f, 17.78f)]
    [InlineData(BackgroundType.Stretch, 10, 17.78f, 10)]
    public void A_background_covers_the_view(BackgroundType type, float width, float fittedWidth, float fittedHeight)
    {
        using var driver = new Driver();
        var background = new Background { BackgroundType = type, Sprite = Sprites.Prop("star"), Size = new Vector2(width, 10) };
        driver.Open().Scene.Add(background);
        driver.Step(2);

        Assert.Equal(fittedWidth, background.Width * background.Scale.X, 0.01f);
        Assert.Equal(fittedHeight, background.Height * background.Scale.Y, 0.01f);
    }
}
