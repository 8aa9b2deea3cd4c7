using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.TrainWorld.Trains;

/// <summary>A train's colours and its driver, a prop.</summary>
public sealed record Livery(string Driver, Tone Engine, IReadOnlyList<Tone> Wagons)
{
    public Tone ToneOf(int wagon) => Wagons[wagon % Wagons.Count];

    /// <summary>One of the pictures in content/art/train, which are all drawn in teal, in another tone.</summary>
    public static Sprite Paint(string picture, Tone tone) =>
        Sprites.Art("train/" + picture, (Palette.Teal.Top, tone.Top), (Palette.Teal.Bottom, tone.Bottom), (Palette.Teal.Lip, tone.Lip));
}
