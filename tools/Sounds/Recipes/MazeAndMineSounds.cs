/*
 * Makes the maze and mine effects from noise, glides and struck tones, and two short melodies that
 * end instead of looping.
 */
namespace AyahExpress.Sounds.Recipes;

/// <summary>The trap maze's steps, pit, sky and plane, and the mine's hook.</summary>
internal sealed class MazeAndMineSounds : IRecipeBook
{
    /// <summary>
    /// Closing dots add no silence, because rests place no sound. The last note of "Day" is at step
    /// 14, or 3.36 s, and the music box's 1.8 s and the last echo's 0.281 s carry it to about 5.44
    /// s.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new("PlayerWalking", () => Noise(900, 500, 0.05, focus: 2).Decay() + (Knock(240).At(0.01) * 0.4)) { Level = 0.45f },
        new("Trap", () => Noise(1800, 300, 0.5, focus: 1).Decay() + (Glide(420, 160, 0.4, wobble: 0.08).Decay() * 0.7)) { Level = 0.8f },
        new("Day", () => Play("C5 . E5 G5 . . A5 G5 . E5 . . D5 . C5 . . .", 0.24, MusicBox).InRoom()) { Level = 0.35f },
        new("Night", () => Play("A4 . . C5 . . E5 . . D5 . . C5 . . . . .", 0.3, Harp).InRoom()) { Level = 0.3f },
        new("PlaneMoving", () => Noise(300, 900, 2.2, focus: 4).Swell() + (Glide(120, 150, 2.2, wobble: 0.02).Swell() * 0.3)) { Level = 0.5f },
        new("Rocket", () => Play("E6 B6", 0.06, Bell) + (Noise(2400, 5200, 0.2, focus: 3).Decay() * 0.3)) { Level = 0.7f },
        new("TakeHook", () => Metal(880)) { Level = 0.6f },
    ];

    /// <summary>
    /// Rings for only 0.25 s, over a knock at a third of the pitch.
    /// </summary>
    private static Sound Metal(double pitch) => Struck(pitch, 0.25, (1, 1), (2.76, 0.5)) + (Knock(pitch / 3) * 0.5);
}
