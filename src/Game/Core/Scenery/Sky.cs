namespace AyahExpress.Game.Core.Scenery;

/// <summary>A gradient behind everything, wherever the camera looks.</summary>
public sealed class Sky : Canvas
{
    public Sky(Color top, Color bottom)
    {
        Order = -1;
        Add(new Box { Anchor = Anchor.Fill, Color = top, BottomColor = bottom });
    }
}
