using AyahExpress.Game.TrainWorld.Decorations;
using AyahExpress.Game.TrainWorld.Worlds;

namespace AyahExpress.Game.TrainWorld.Trains;

/// <summary>A locomotive and its wagons, which the child pulls along the track.</summary>
public sealed class Train : SceneObject
{
    private const float LocomotiveX = -5.9f;
    private const float FirstWagonX = -1.15f;
    private const float WagonDistance = 4.05f;

    public Train(TrainData data)
    {
        Y = World.RailY;
        Wagons = [.. data.Parts.Select((part, i) => new Wagon(part, data.Livery.ToneOf(i)) { X = FirstWagonX + i * WagonDistance })];
        Children.Add(Wagons);
        Add(new Locomotive(data.Livery) { X = LocomotiveX });
        Scroller = AddBehaviour(new HorizontalScrollController());
    }

    public IReadOnlyList<Wagon> Wagons { get; }

    public HorizontalScrollController Scroller { get; }
}
