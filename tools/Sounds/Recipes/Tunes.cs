/*
 * Composes four background loops from note strings: a melody, chords and, in some, a soft noise
 * rhythm or glow. The parts of a tune must fill the same number of steps, which is also the length
 * given to Loop. InRoom comes before Loop, so that echoes past the end fold back onto the start
 * too.
 */
namespace AyahExpress.Sounds.Recipes;

/// <summary>The quiet background loops, sixteen bars each.</summary>
internal sealed class Tunes : IRecipeBook
{
    private const float Background = 0.5f;

    public IEnumerable<Recipe> Recipes =>
    [
        new("music_train", Train) { Level = Background },
        new("music_meadow", Meadow) { Level = Background },
        new("music_stars", Stars) { Level = Background },
        new("music_road", Road) { Level = Background },
    ];

    private static Sound Train()
    {
        const double Step = 0.28;
        // Eight steps make a bar, and a dot must hold each silent step: dropping one moves the
        // later notes forward against the chords.
        const string Melody = """
            E5 . G5 . G5 E5 C5 .     D5 E5 D5 C5 G4 . . .   A4 . C5 . F5 . E5 C5    D5 . . . . . G4 .
            E5 . G5 . G5 E5 C5 .     A5 . G5 E5 C5 . . .    F5 . E5 . D5 . B4 .     C5 . . . . . . .
            A4 C5 F5 . A5 . F5 .     G5 . E5 . C5 . . .     A4 D5 F5 . A5 . F5 .    G5 . . . D5 . . .
            E5 . G5 . C6 . G5 .      A5 . G5 E5 C5 . E5 .   D5 . F5 . D5 . B4 .     C5 . . . . . . .
            """;
        // The closing space keeps the last note of one bar apart from the first of the next when
        // the bars are joined.
        const string C = "C3 E4+G4 G3 E4+G4 ", F = "F3 F4+A4 C3 F4+A4 ", G = "G3 D4+G4 D3 D4+G4 ";
        const string Am = "A3 E4+A4 E3 E4+A4 ", Dm = "D3 F4+A4 A3 F4+A4 ";
        // Sixteen bars of four entries at double steps span the melody's 128 steps, or 35.84 s.
        const string Chords = C + C + F + G + C + Am + G + C + F + C + Dm + G + C + Am + G + C;
        // 64 turns of two steps also fill the 128, with a weaker click halfway through each.
        var wheels = (Noise(2600, 1800, 0.09).Decay() + (Noise(3200, 2400, 0.06).Decay().At(Step) * 0.5)).Repeat(64, 2 * Step);
        return (Play(Melody, Step, Marimba) + (Play(Chords, 2 * Step, Harp) * 0.24) + (wheels * 0.07)).InRoom().Loop(128 * Step);
    }

    private static Sound Meadow()
    {
        const double Step = 0.62;
        const string Melody = """
            A4 C5 F5    E5 . C5    D5 F5 D5    C5 . .    Bb4 D5 Bb4    A4 C5 A4    G4 A4 Bb4    G4 . .
            A4 C5 F5    A5 . F5    G5 F5 D5    C5 . .    D5 F5 D5      C5 A4 F4    G4 C5 E4     F4 . .
            """;
        const string F = "F3 C4 A3 ", Am = "A3 E4 C4 ", Bb = "Bb3 F4 D4 ", C = "C3 G3 E4 ", Gm = "G3 D4 Bb3 ", Dm = "D3 A3 F4 ";
        const string Chords = F + Am + Bb + F + Gm + F + C + C + F + Dm + Bb + F + Bb + F + C + F;
        // The flute lasts a tenth longer than a step, so neighbouring notes overlap instead of
        // leaving gaps.
        var tune = Play(Melody, Step, pitch => (Flute(pitch, Step * 1.1) * 0.3) + (MusicBox(pitch) * 0.5));
        // Sixteen bars of three steps make 48, or 29.76 s.
        return (tune + (Play(Chords, Step, Harp) * 0.45)).InRoom().Loop(48 * Step);
    }

    private static Sound Stars()
    {
        const double Step = 0.56;
        const string Melody = """
            B4 D5 G5 .    E5 G5 B5 .    A5 G5 E5 G5    D5 . . .    B4 D5 G5 A5    B5 . G5 .     E5 G5 A5 E5    A5 . . .
            B5 A5 G5 D5   E5 . B4 .     C5 E5 G5 E5    D5 . B4 .   C5 E5 A5 G5    D5 . G5 .     A4 D5 F#5 A5   G5 . . .
            """;
        const string G = "G3+D4+B4 ", Em = "E3+B3+G4 ", C = "C3+G3+E4 ", D = "D3+A3+F#4 ", Am = "A3+C4+E4 ";
        const string Chords = G + Em + C + G + G + Em + C + D + G + Em + C + G + Am + G + D + G;
        // One chord lasts a bar of four steps but glows for five, so it swells into the next. The
        // last one runs 0.56 s past the end, and Loop lays that over the start.
        var glow = Play(Chords, 4 * Step, pitch => Glide(pitch, pitch, 5 * Step).Swell());
        return (Play(Melody, Step, MusicBox) + (glow * 0.12)).InRoom().Loop(64 * Step);
    }

    private static Sound Road()
    {
        const double Step = 0.2;
        const string Melody = """
            G4 . C5 . E5 . G5 .    A5 G5 E5 . C5 . . .    D5 . F5 . A5 . G5 .    E5 . D5 . C5 . . .
            G4 . C5 . E5 . G5 .    C6 . A5 . G5 . E5 .    F5 . E5 . D5 . G4 .    C5 . . . . . . .
            """;
        const string C = "C3 G3 E3 G3 ", F = "F3 C4 A3 C4 ", G = "G3 D4 B3 D4 ", Am = "A3 E4 C4 E4 ";
        // Unlike in Train, these entries take single steps: 16 * 4 = 64, as in the melody.
        const string Chords = C + C + F + C + G + G + C + C + C + Am + F + C + F + G + C + C;
        // 32 puffs, two steps apart, fill the same 64 steps, or 12.8 s.
        var road = (Noise(180, 260, 0.18, focus: 4).Swell() * 0.6).Repeat(32, 2 * Step);
        return (Play(Melody, Step, Marimba) + (Play(Chords, Step, Harp) * 0.3) + (road * 0.05)).InRoom().Loop(64 * Step);
    }
}
