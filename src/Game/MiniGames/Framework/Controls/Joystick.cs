using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.MiniGames.Framework.Controls;

/// <summary>An on-screen stick for a child who steers with the mouse or a finger.</summary>
public sealed class Joystick : Image, IDraggable
{
    private const float Diameter = 190;
    private const float Reach = 52;
    private const float DeadZone = 0.25f;

    private readonly Image _knob = new() { Sprite = KitSprites.Round(Palette.Action), Size = new Vector2(88) };

    public Joystick()
    {
        (Sprite, Size, Color) = (KitSprites.Disc, new Vector2(Diameter), Palette.Ink.WithAlpha(0.35f));
        for (var degrees = 0; degrees < 360; degrees += 90)
        {
            Add(new IconImage(Icon.Up, 30) { Position = Vectors.FromAngle(degrees + 90) * 72, Rotation = degrees });
        }

        Add(_knob);
    }

    public float DragThreshold => 0;

    /// <summary>Where it is pushed, at most one unit long.</summary>
    public Vector2 Value => _knob.Position.Length() < DeadZone * Reach ? Vector2.Zero : _knob.Position / Reach;

    public void OnDragStart() => OnDrag();

    public void OnDrag() => _knob.Position = FromStage(Pointer.Position).Limited(Reach);

    public void OnDragEnd() => _knob.Position = Vector2.Zero;
}
