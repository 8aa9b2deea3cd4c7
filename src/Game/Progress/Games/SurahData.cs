using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Progress.Games;

/// <summary>The mini games that one surah part offers, in the order of its wagon's windows.</summary>
public sealed record SurahData(SurahPart Part, IReadOnlyList<MiniGameNameEnum> MiniGames);
