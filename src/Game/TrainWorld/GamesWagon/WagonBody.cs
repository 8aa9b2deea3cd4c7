using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.TrainWorld.Decorations;
using AyahExpress.Game.TrainWorld.Trains;
using AyahExpress.Game.TrainWorld.Worlds;

namespace AyahExpress.Game.TrainWorld.GamesWagon;

/// <summary>The long car that holds the door and, leftwards from it, the windows. It grows to fit them.</summary>
public sealed class WagonBody : SceneObject
{
    private const float RightEdge = Stage.Width / Stage.PixelsPerUnit / 2;
    // Three windows and a good part of the fourth fit beside the door, so that a child sees that the row goes on.
    private const float WindowScale = 0.88f;
    private const float WindowsDistance = 4.05f;
    private const float WheelsDistance = 11;
    private const float FirstWindowX = 2.75f;
    private const float LastWindowInset = 2.5f;
    private const float FirstWheelX = 2.2f;
    private const float WheelRadius = 0.68f;
    private const float WallY = -0.08f;
    private const int WindowsForLeftEnd = 7;

    public WagonBody(Tone tone, WagonDoor door, IReadOnlyList<WagonGameButton> windows)
    {
        var lastX = FirstWindowX - WindowsDistance * (windows.Count - 1);
        var wheels = WheelPlaces(lastX);
        var hasLeftEnd = windows.Count >= WindowsForLeftEnd;
        var leftEnd = hasLeftEnd ? lastX : Math.Min(lastX, wheels[^1]) - WindowsDistance;

        var front = Add(new SpriteRenderer { Sprite = Livery.Paint("games-front", tone), Y = WallY });
        front.X = RightEdge - 0.5f - front.Width / 2;
        var middleEnd = front.X - front.Width / 2 + 0.1f;
        Add(new SpriteRenderer
        {
            Sprite = Livery.Paint("games-middle", tone),
            Size = new Vector2(middleEnd - leftEnd, front.Height),
            Position = new Vector2((middleEnd + leftEnd) / 2, WallY),
        });

        // A shorter wagon cannot be pulled far enough to show where it ends.
        if (hasLeftEnd)
        {
            // Its own pair of wheels takes the place of one that would stand against it.
            wheels.RemoveAll(x => x - (leftEnd - 1) < WheelsDistance / 3);
            wheels.Add(leftEnd - 1);
            Add(new SpriteRenderer { Sprite = front.Sprite, FlipX = true, X = leftEnd + 0.1f - front.Width / 2, Y = WallY });
        }

        Add(door).Position = new Vector2(6.17f, -0.64f);
        for (var i = 0; i < windows.Count; i++)
        {
            (Add(windows[i]).Position, windows[i].Scale) = (new Vector2(FirstWindowX - WindowsDistance * i, 0.3f), new Vector2(WindowScale));
        }

        foreach (var x in wheels)
        {
            Add(Wheels.At(x - WheelRadius * 1.1f, World.RailY, WheelRadius));
            Add(Wheels.At(x + WheelRadius * 1.1f, World.RailY, WheelRadius));
        }

        Scroller = AddBehaviour(new HorizontalScrollController { AutoDragClamp = hasLeftEnd });
        Scroller.SetDragClamp(left: 0, right: Math.Max(0, LastWindowInset - RightEdge - lastX));
    }

    public HorizontalScrollController Scroller { get; }

    /// <summary>The first wheel and, a step apart, as many more as come within half a step of the last window; one at least.</summary>
    private static List<float> WheelPlaces(float lastWindowX)
    {
        List<float> places = [FirstWheelX];
        do
        {
            places.Add(places[^1] - WheelsDistance);
        }
        while (places[^1] - lastWindowX > WheelsDistance / 2);
        return places;
    }
}
