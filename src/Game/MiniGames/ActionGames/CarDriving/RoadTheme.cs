using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.MiniGames.ActionGames.CarDriving;

/// <summary>The land that a part's road runs through, and the colours of the cars on it; the same for a part every time.</summary>
public sealed record RoadTheme(string Name, (Color Grass, Color Tuft, Color Clover) Land, IReadOnlyList<string> Roadside, IReadOnlyList<Tone> CarTones)
{
    private static readonly Tone Indigo = new(0x8C9CFF, 0x5568E8, 0x3A47B8);
    private static readonly Color Grass = Color.Hex(0x7DD36B);
    private static readonly Color Tuft = Color.Hex(0x4FAF45);
    private static readonly Color Clover = Color.Hex(0x8FE07A);

    public static IReadOnlyList<RoadTheme> All { get; } =
    [
        Of("meadow", (0x7DD36B, 0x4FAF45, 0x8FE07A), ["deciduous-tree", "house-with-garden", "tulip", "sunflower", "deciduous-tree"]),
        Of("desert", (0xF6D58E, 0xE0AE5C, 0xFBE6B5), ["palm-tree", "cactus", "tent", "dromedary-camel", "palm-tree"]),
        Of("snow", (0xEAF4FF, 0xB9D3F0, 0xFFFFFF), ["evergreen-tree", "snowman-without-snow", "house", "evergreen-tree", "penguin"]),
    ];

    /// <summary>The road through the land, from the running game's own pictures: the themes outlive any one game.</summary>
    public Sprite Road => Sprites.Art("car-driving/road", (Grass, Land.Grass), (Tuft, Land.Tuft), (Clover, Land.Clover));

    /// <summary>The theme of a part, and the order of its cars' colours.</summary>
    public static RoadTheme For(int surahId)
    {
        var random = new Random(surahId);
        var theme = All[surahId % All.Count];
        // Never green like the fuel, nor yellow like the stars, nor red like the child's own car.
        Tone[] tones = [Palette.Calm, Palette.Teal, Palette.Violet, Indigo];
        return theme with { CarTones = [.. tones.OrderBy(_ => random.Next())], Roadside = [.. theme.Roadside.OrderBy(_ => random.Next())] };
    }

    /// <summary>The car of one of the player's or the traffic's colours.</summary>
    public static Sprite Car(Tone tone) => Sprites.Art(
        "car-driving/car",
        (Palette.Accent.Top, tone.Top),
        (Palette.Accent.Bottom, tone.Bottom),
        (Palette.Accent.Lip, tone.Lip));

    private static RoadTheme Of(string name, (int Grass, int Tuft, int Clover) land, string[] roadside) =>
        new(name, (Color.Hex(land.Grass), Color.Hex(land.Tuft), Color.Hex(land.Clover)), roadside, []);
}
