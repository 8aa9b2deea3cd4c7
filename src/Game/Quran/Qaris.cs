using System.Globalization;
using AyahExpress.Game.Backend;

namespace AyahExpress.Game.Quran;

/// <summary>The reciters on offer, by index.</summary>
public static class Qaris
{
    public static IReadOnlyList<Qari> All { get; } =
    [
        new(QariType.Qari1, "Al-Husary", "Qari_Husary", "Husary_128kbps"),
        new(QariType.Qari2, "Al-Minshawi", "Qari_Minshawi", "Minshawy_Murattal_128kbps"),
        new(QariType.Qari3, "Abdul Basit", "Qari_AbdulBasit", "Abdul_Basit_Murattal_64kbps"),
        new(QariType.Qari4, "Parhizgar", "Qari_Parhizgar", "Parhizgar_48kbps"),
    ];

    /// <summary>The selected kid's reciter, or the first when the stored choice names none.</summary>
    public static int Chosen(UserProfileContainer profile) => Checked(KidSettings.Qari(profile));

    /// <summary>The index itself when it names a reciter, otherwise the first reciter's.</summary>
    public static int Checked(int index) => index >= 0 && index < All.Count ? index : 0;

    /// <summary>Reads an index from a kid's record, where it is text and may be anything.</summary>
    public static int Parse(string? index) => int.TryParse(index, CultureInfo.InvariantCulture, out var number) ? Checked(number) : 0;
}
