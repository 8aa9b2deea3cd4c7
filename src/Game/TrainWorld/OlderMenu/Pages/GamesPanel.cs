/*
 * Builds the page of one surah from a single number, which gives the title as a SurahPart, the
 * buttons through OlderGameList and the medals through SurahAchievementView.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.OlderMenu.Rules;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Pages;

/// <summary>The games of the chosen surah, each a tap away, with the surah's medals beside them.</summary>
public sealed class GamesPanel : OlderDialog
{
    /// <summary>
    /// Six buttons of 140 with gaps of 8 take 880 of the panel's 1180, which leaves room for the
    /// medal view of 210.
    /// </summary>
    public const int Columns = 6;

    public GamesPanel(int soorehId, Action<Achievement, int> awarded, UserController pages)
        : base(SurahTypeManager.GetSurahTitle((SurahPart)soorehId), new Vector2(1180, 600), Palette.Teal)
    {
        Name = "GamesPnl";
        Buttons = [.. OlderGameList.For(soorehId).Select(game => new MiniGameButton(game, pages))];
        Body.Add(new Grid { Columns = Columns, Spacing = 8, Anchor = Anchor.Left, Y = -6, Children = { Buttons } });
        Achievement = Body.Add(new SurahAchievementView(soorehId, awarded) { Anchor = Anchor.Right, Y = -6 });
    }

    public IReadOnlyList<MiniGameButton> Buttons { get; }

    public SurahAchievementView Achievement { get; }
}
