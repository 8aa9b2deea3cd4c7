namespace AyahExpress.Game.Core.Widgets;

/// <summary>A button that darkens several pictures at once for as long as it is pressed.</summary>
public class PressButtonWithMultipleImages : Button
{
    private const float FadeSeconds = 0.1f;

    public IList<Image> Images { get; } = [];

    public Color OnPressedColor { get; init; } = new(0.5f, 0.5f, 0.5f);

    protected override void ShowPressed(bool pressed)
    {
        foreach (var image in Images)
        {
            image.ColorTo(pressed ? OnPressedColor : Color.White, FadeSeconds).InRealTime();
        }
    }
}
