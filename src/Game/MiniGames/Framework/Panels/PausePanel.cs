/*
 * Fills a dialog with the running game's card, its surah name and three buttons that call straight
 * into the game; the panel keeps no state of its own.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.Framework.Panels;

/// <summary>The pause menu: back to the train, play on, or start again.</summary>
public sealed class PausePanel : Dialog
{
    public PausePanel(MainGameController game)
        : base(Strings.Get("MiniGame", "Paused"), new Vector2(600, 440), Palette.Teal)
    {
        Title.Width = 560;
        // With the dialog's own close button off, the three actions below are the ways out.
        CloseButton.Active = false;
        Frame.Y = 10;
        Body.Add(new GameCard(game, width: 290) { Y = 46 });
        var surah = SurahTypeManager.GetSurahName(game.SurahContent.Part);
        Body.Add(new Label { Text = surah, FontSize = 36, Size = new(480, 56), Y = -94 });
        Actions.Y = -56;
        Actions.Add(new RoundButton(Icon.Home, Palette.Calm, game.QuitGame, 108) { Name = "Quit" });
        // Escape resumes here, whereas on the panel after a loss it quits.
        Actions.Add(new RoundButton(Icon.Play, Palette.Go, game.ResumeGame, 136) { Name = "Resume", Shortcut = Key.Escape });
        Actions.Add(new RoundButton(Icon.Replay, Palette.Action, game.RestartGame, 108) { Name = "Restart" });
    }
}
