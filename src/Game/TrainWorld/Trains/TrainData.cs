/*
 * Holds the fixed list of trains, each pairing a world and a livery with a run of consecutive
 * surah parts. Only the first part is stored; the rest are counted up from it. Cups and progress
 * are not kept here but read from the medal controller and the wagon lock at each call, so the
 * answers follow the current state.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.Worlds;

namespace AyahExpress.Game.TrainWorld.Trains;

/// <summary>What lies behind one train card: a world, and a train with a wagon for each of its surah parts.</summary>
public sealed record TrainData(WorldLook World, Livery Livery, SurahPart FirstPart)
{
    public const int WagonCount = 11;

    /// <summary>
    /// These tones must stay above All: static initialisers run in the order they are written, and
    /// All uses them while it is being built.
    /// </summary>
    private static readonly Tone Rose = new(0xFFA3CF, 0xF2609F, 0xC43C7B);
    private static readonly Tone Coral = new(0xFFA070, 0xF7703C, 0xC94F22);
    private static readonly Tone Indigo = new(0x8C9CFF, 0x5568E8, 0x3A47B8);

    public static IReadOnlyList<TrainData> All { get; } =
    [
        new(WorldLook.Meadow, new("rabbit-face", Palette.Accent, [Coral, Palette.Teal, Palette.Violet]), SurahPart.Tohid),
        new(WorldLook.Oasis, new("fox-face", Palette.Teal, [Palette.Violet, Palette.Accent, Palette.Calm]), SurahPart.Quraysh),
        new(WorldLook.Seaside, new("monkey-face", Coral, [Palette.Action, Rose, Indigo]), SurahPart.Qarea1),
        new(WorldLook.Forest, new("bear-face", Palette.Violet, [Palette.Accent, Palette.Action, Palette.Calm]), SurahPart.Ala2),
        new(WorldLook.Snow, new("penguin", Indigo, [Palette.Accent, Palette.Go, Palette.Action]), SurahPart.Balad2),
        new(WorldLook.Town, new("cat-face", Rose, [Palette.Teal, Indigo, Palette.Go]), SurahPart.Borooj2),
        new(WorldLook.Farm, new("cow-face", Palette.Go, [Palette.Action, Palette.Calm, Palette.Accent]), SurahPart.Motafefin2),
        new(WorldLook.Night, new("owl", Palette.Action, [Rose, Palette.Calm, Palette.Teal]), SurahPart.Abas4),
    ];

    /// <summary>
    /// Relies on the enum's numbers being in teaching order without gaps. A first part numbered 11
    /// gives 11 to 21, so the next train should start at 22 to neither skip nor repeat a part.
    /// </summary>
    public IEnumerable<SurahPart> Parts => Enumerable.Range((int)FirstPart, WagonCount).Select(index => (SurahPart)index);

    public int CupCount => Parts.Count(part => UserMedalController.Instance.GetSurahMedal(part) == Medal.Cup);

    /// <summary>A text that differs whenever a lock, a medal or a star of this train does.</summary>
    public string DescribeProgress(UserProfileContainer profiles)
    {
        var medals = UserMedalController.Instance;
        // Each part adds its lock, its medal and then the stars of its games in order: an open
        // part with a cup and games at 3 and 2 stars adds "FalseCup32".
        return string.Concat(Parts.Select(part => $"{WagonLock.IsLocked(part, profiles)}{medals.GetSurahMedal(part)}{string.Concat(StarsOf(part))}"));

        IEnumerable<int> StarsOf(SurahPart part) =>
            SurahMiniGamesManager.GetCurrentMiniGameSurahData((int)part).MiniGames.Select(game => medals.GetStars(part, game));
    }
}
