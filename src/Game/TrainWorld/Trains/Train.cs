using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.TrainWorld.Decorations;
using AyahExpress.Game.TrainWorld.Worlds;

namespace AyahExpress.Game.TrainWorld.Trains;

/// <summary>
/// A locomotive and its wagons, which the child pulls along the track. It reads as the language does: in a language written
/// from right to left the locomotive heads right and the later wagons lie further left.
/// </summary>
public sealed class Train : SceneObject
{
    private const float LocomotiveX = -5.9f;
    private const float FirstWagonX = -1.15f;
    private const float WagonDistance = 4.05f;

    public Train(TrainData data, SoundManager sound, UserController pages, UserProfileContainer profiles)
    {
        var headsRight = World.HeadsRight;
        var mirror = headsRight ? -1 : 1;
        Y = World.RailY;
        Wagons = [.. data.Parts.Select((part, i) => new Wagon(part, data.Livery.ToneOf(i), sound, pages, profiles) { X = mirror * (FirstWagonX + i * WagonDistance) })];
        Children.Add(Wagons);
        Add(new Locomotive(data.Livery) { X = mirror * LocomotiveX });
        Scroller = AddBehaviour(new HorizontalScrollController { ReadsRightToLeft = headsRight });
    }

    public IReadOnlyList<Wagon> Wagons { get; }

    public HorizontalScrollController Scroller { get; }
}
