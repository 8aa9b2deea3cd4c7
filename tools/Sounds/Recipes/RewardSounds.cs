/*
 * Makes the feedback for moves, wins and prizes, mostly as short phrases that Play spreads over
 * equal steps. The private voices turn a pitch into a sound, as Play expects. Where a second layer
 * must meet a phrase, its offset is worked out by hand from the step.
 */
namespace AyahExpress.Sounds.Recipes;

/// <summary>Right and wrong moves, wins and prizes; a mistake sounds kind.</summary>
internal sealed class RewardSounds : IRecipeBook
{
    /// <summary>
    /// Keep the offsets in line with the steps when a phrase changes. In "fanfare" six steps of
    /// 0.14 s put the held chord at 0.84, and in "Success" the last chord is at step 6, so the
    /// sparkle joins it at 6 * 0.11 = 0.66. A lone chord is at step 0, so its step length has no
    /// effect.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new("TrueMove", () => Play("E5 A5", 0.09, Bell)),
        new("CurrentChoice", () => Play("C5 E5 G5 C6", 0.07, Bell).InRoom()),
        new("correct", () => Play("G5 C6 E6", 0.07, Marimba).InRoom()),
        new("done", () => Play("G4 C5 E5 G5 . E5+C6", 0.09, Marimba).InRoom()),
        new("BadMove", () => Play("E4 C4", 0.13, Marimba)) { Level = 0.85f },
        new("WrongChoice", () => Glide(370, 330, 0.15).Swell() + Glide(311, 247, 0.26).Swell().At(0.17)) { Level = 0.85f },
        new("ohoh", () => Flute(523, 0.17) + Flute(415, 0.32).At(0.22)) { Level = 0.85f },
        new("GameOver", () => Play("G4 E4 D4 . C4+G3+E4", 0.2, Harp).InRoom()) { Level = 0.85f },
        new("Success", () => Play("C5 E5 G5 C6 . G5 C5+E5+G5+C6", 0.11, Bell).InRoom() + (Sparkle().At(0.66) * 0.6)),
        new("LevelEnd", () => Play("F5 A5 C6 . G5 B5 D6 . C5+G5+E6", 0.09, Marimba).InRoom()),
        new("fanfare", () => (Play("G4 C5 E5 G5 . E5", 0.14, Horn) + Play("C5+E5+G5+C6", 1, HeldHorn).At(0.84)).InRoom()),
        new("cheer", () => Play("C5 D5 E5 G5 A5 . G5 . C5+E5+C6", 0.08, Horn).InRoom()),
        new("MagicSuccess", () => Play("C4 G4 C5 D5 E5 G5 A5 C6 D6 E6+G6", 0.06, Harp).InRoom() + Sparkle().At(0.55)),
        new("MagicSuccess_1", () => Play("G5 A5 C6 E6 G6", 0.055, Bell).InRoom()),
        new("MagicCoins", () => Play("E6 B6 G6 D7 A6 E7 B6 G7", 0.065, Bell).InRoom()) { Level = 0.7f },
        new("PolishHit", () => Thud(170) + Play("C6+G6", 1, Bell).InRoom()),
        new("sparkle", Sparkle) { Level = 0.6f },
        new("coin", () => Play("B5 E6", 0.07, Bell)) { Level = 0.75f },
        new("Score_1", () => Play("G5 D6", 0.07, Bell)) { Level = 0.75f },
        new("star", () => Play("C6+G6", 1, Bell).InRoom()),
        new("key", () => Play("A6 E7 A6", 0.05, Bell).Decay() + Play("D5 A5 D6+F#6", 0.1, Bell).InRoom().At(0.15)),
        new("balloon_1", () => Noise(2200, 700, 0.07).Decay() + Glide(700, 260, 0.08).Decay()),
        new("balloon_2", () => Noise(2800, 900, 0.06).Decay() + Glide(900, 340, 0.07).Decay()),
        new("balloon_3", () => Noise(1700, 500, 0.08).Decay() + Glide(540, 200, 0.09).Decay()),
        new("balloon_4", () => Noise(2500, 600, 0.05).Decay() + Glide(400, 1100, 0.07).Decay()),
    ];

    /// <summary>
    /// The fade covers the whole 1.15 s, ringing included, and comes before InRoom so that the
    /// echoes are copies of the faded sound.
    /// </summary>
    private static Sound Sparkle() => Play("C7 G6 E7 A6 D7 G7", 0.05, Bell).Shape(part => 1 - part).InRoom();

    /// <summary>
    /// Halved because a chord adds its notes: the four of "fanfare" would otherwise sum to twice
    /// this.
    /// </summary>
    private static Sound HeldHorn(double pitch) => Flute(pitch, 0.8) * 0.5;

    /// <summary>
    /// The flute takes 0.05 s to rise, so the marimba gives the note its sharp start.
    /// </summary>
    private static Sound Horn(double pitch) => Flute(pitch, 0.2) + (Marimba(pitch) * 0.6);
}
