using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Decorations;
using AyahExpress.Game.TrainWorld.Trains;
using AyahExpress.Game.TrainWorld.Worlds;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Trains;

/// <summary>
/// One of the older menu's trains: a locomotive and a wagon for each part of its list, which the child drags along. Like the
/// train world's, it heads right where the language is read from right to left.
/// </summary>
public sealed class OlderTrain : SceneObject
{
    private const float LocomotiveX = -5.9f;
    private const float FirstWagonX = -1.15f;
    private const float WagonDistance = 4.05f;

    public OlderTrain(int trainIndex, OlderTrainData data, Action<OlderWagon> selected)
    {
        var mirror = World.HeadsRight ? -1 : 1;
        (TrainIndex, Y) = (trainIndex, World.RailY);

        // A part without a record leaves its place empty.
        var records = data.Parts.Select(part => DatabaseManager.Instance.GetDatabaseItem(part)).ToList();
        Wagons =
        [
            .. records.Select((record, i) => record is null
                ? null
                : new OlderWagon(record, data.Livery.ToneOf(i), selected) { X = mirror * (FirstWagonX + i * WagonDistance) })
            .OfType<OlderWagon>(),
        ];
        Children.Add(Wagons);
        Add(new Locomotive(data.Livery) { X = mirror * LocomotiveX });
        Scroller = AddBehaviour(new HorizontalScrollController { ReadsRightToLeft = World.HeadsRight });
    }

    public int TrainIndex { get; }

    public IReadOnlyList<OlderWagon> Wagons { get; }

    public HorizontalScrollController Scroller { get; }
}
