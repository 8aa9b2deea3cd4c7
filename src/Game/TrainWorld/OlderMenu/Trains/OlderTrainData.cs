using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Trains;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Trains;

/// <summary>One train of the older menu: its colours and driver, and the parts that its wagons carry, in order.</summary>
public sealed record OlderTrainData(Livery Livery, IReadOnlyList<SurahPart> Parts)
{
    public const int WagonCount = 22;

    private static readonly Tone Coral = new(0xFFA070, 0xF7703C, 0xC94F22);

    /// <summary>Four trains of 22 parts, which carry all 88 in the order of teaching.</summary>
    public static IReadOnlyList<OlderTrainData> All { get; } =
    [
        Of(0, new("elephant", Palette.Calm, [Palette.Action, Palette.Accent, Palette.Go])),
        Of(1, new("giraffe-face", Palette.Action, [Palette.Teal, Palette.Violet, Coral])),
        Of(2, new("lion-face", Palette.Accent, [Palette.Calm, Palette.Action, Palette.Teal])),
        Of(3, new("koala", Palette.Violet, [Palette.Go, Coral, Palette.Calm])),
    ];

    private static OlderTrainData Of(int train, Livery livery) =>
        new(livery, [.. Enumerable.Range(train * WagonCount, WagonCount).Select(index => (SurahPart)index)]);
}
