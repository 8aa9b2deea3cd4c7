namespace AyahExpress.Sounds.Recipes;

/// <summary>Cars, trucks, trains and ships: soft toy engines and friendly horns.</summary>
internal sealed class RoadSounds : IRecipeBook
{
    public IEnumerable<Recipe> Recipes =>
    [
        new("Accident", () => Thud(150) + (Noise(1400, 500, 0.22).Decay() * 0.5) + (Glide(520, 300, 0.2, wobble: 0.1).Decay().At(0.08) * 0.5))
        {
            Level = 0.8f,
        },
        new("CoinHudCollection", () => Play("B5 E6 B6", 0.05, Bell)) { Level = 0.7f },
        new("TruckSound", () => (Glide(70, 95, 0.9, wobble: 0.25).Swell() * 0.6) + (Noise(300, 700, 0.9, focus: 3).Swell() * 0.4) + Horn(0.55))
        {
            Level = 0.7f,
        },
        new("TruckHorn", () => Horn(0)) { Level = 0.75f },
    ];

    // Two soft notes together, like a toy's horn.
    private static Sound Horn(double at) => (Flute(392, 0.22) + Flute(494, 0.22) + ((Flute(392, 0.3) + Flute(494, 0.3)).At(0.3))).At(at) * 0.5;
}
