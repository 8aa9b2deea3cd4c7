namespace AyahExpress.Game.Core.Kit;

/// <summary>
/// A layer over the whole screen that lays its children out from the side where reading starts. A screen's way back lies in that
/// top corner in every language, and its arrow points the way a reader goes back, so it never looks like an arrow that scrolls.
/// </summary>
public sealed class ReadingStart : Widget
{
    public ReadingStart()
    {
        Anchor = Anchor.Fill;
        Flow = Flow.Reading;
    }
}
