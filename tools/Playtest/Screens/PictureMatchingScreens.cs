/*
 * Lists the states of the picture-matching game that the playtest can open, as named Screen
 * records. Each record pairs a delegate, which drives from a loaded scene to the wanted state,
 * with options that name that scene and may fill the key-value store through Prepare. Menu, Match
 * and At build the shared parts, so an entry adds only its suffix and its steps. Screen.All
 * reaches the list through Discovery, which needs the class to keep a parameterless constructor.
 */
using AyahExpress.Engine.Storage;
using AyahExpress.Game.Core.Popups;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.MiniGames.Puzzle.PictureMatching;
using AyahExpress.Game.Quran;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Screens;

/// <summary>The classic picture-matching game: its menu and settings, the time trial, the match both ways, and the picture book.</summary>
public sealed class PictureMatchingScreens : IScreenSet
{
    public IEnumerable<Screen> Screens =>
    [
        Menu("", _ => { }),
        Menu("-settings", driver => driver.Tap("TwoPlayers")),
        Menu("-quit", driver => driver.Press(Key.Escape)),
        new("picture-matching-trial", driver =>
        {
            PictureMatchingBot.PickInTrial(driver);
            // The wrong pick follows a right one, so both kinds of answer have been given when the
            // screen is looked at.
            PictureMatchingBot.PickInTrial(driver, right: false);
        })
        { Options = At(PictureMatchingScenes.TimeTrial) },
        new("picture-matching-trial-paused", driver => driver.Tap("Pause")) { Options = At(PictureMatchingScenes.TimeTrial) },
        new("picture-matching-trial-end", driver =>
        {
            // Three right picks are made against the stored best score of 2 that this entry's
            // options set.
            for (var pick = 0; pick < 3; pick++)
            {
                PictureMatchingBot.PickInTrial(driver);
            }

            // The picks alone do not finish the screen; it counts as open only once the trial
            // reports IsOver.
            driver.WaitFor<TimeTrialManager>(trial => trial.IsOver, 30);
        })
        { Options = At(PictureMatchingScenes.TimeTrial, store => store.SetInt(PictureMatchingKeys.BestScoreTimeTrial, 2)) },
        Match("-start", players: 2, _ => { }),
        Match("-two-players", players: 2, driver =>
        {
            // StartGame has to be tapped before the bot can pick; the "-start" screen is the match
            // left before this tap.
            driver.Tap("StartGame");
            PictureMatchingBot.PickInMatch(driver, MatchSide.My);
            PictureMatchingBot.PickInMatch(driver, MatchSide.New);
            PictureMatchingBot.PickInMatch(driver, MatchSide.New, right: false);
        }),
        Match("-hearts", players: 1, driver =>
        {
            driver.Tap("StartGame");
            PictureMatchingBot.PickInMatch(driver, MatchSide.New);
            PictureMatchingBot.PickInMatch(driver, MatchSide.New, right: false);
        }),
        Match("-notice", players: 1, driver =>
        {
            driver.Tap("StartGame");
            // The notice is raised straight from code, not reached by play, and gets a longer
            // Settle than the default of 1 second.
            PopupController.Show(Strings.Get("Popup", "Recitation_Unavailable"));
        }) with { Settle = 1.5f },
        Match("-won", players: 2, driver =>
        {
            driver.Tap("StartGame");
            PictureMatchingBot.WinMatch(driver);
        }),
        Match("-lost", players: 1, driver =>
        {
            driver.Tap("StartGame");
            // Three wrong picks in a row lead to the lost match, where "-hearts" stops after a
            // single one.
            for (var pick = 0; pick < 3; pick++)
            {
                PictureMatchingBot.PickInMatch(driver, MatchSide.New, right: false);
            }
        }),
        new("picture-matching-book", driver => driver.Tap("Next")) { Options = At(PictureMatchingScenes.Educate) },
        new("picture-matching-book-animals", driver => driver.Tap("1")) { Options = At(PictureMatchingScenes.Educate) },
        new("picture-matching-book-shapes", driver => driver.Tap("4")) { Options = At(PictureMatchingScenes.Educate) },
        new("picture-matching-match-shapes", driver =>
        {
            driver.Tap("StartGame");
            PictureMatchingBot.PickInMatch(driver, MatchSide.My);
        })
        {
            // This entry bypasses Match because it needs another picture type and part. The player
            // count and end score that Match stores are therefore not set here.
            Options = At(PictureMatchingScenes.Match, store => store.SetInt(PictureMatchingKeys.PicTypeInDouble, 4)) with { Surah = (int)SurahPart.Nas },
        },
    ];

    private static Screen Menu(string suffix, Action<Driver> open) =>
        new("picture-matching-menu" + suffix, open) { Options = At(PictureMatchingScenes.Menu) };

    private static Screen Match(string suffix, int players, Action<Driver> open) => new("picture-matching-match" + suffix, open)
    {
        Options = At(PictureMatchingScenes.Match, store =>
        {
            // Both values go into the store through Prepare, so each match screen states its own
            // player count and shares an end score of 5, which WinMatch plays towards in "-won".
            store.SetInt(PictureMatchingKeys.TizbinPlayerNum, players);
            store.SetInt(PictureMatchingKeys.EndScore, 5);
        }) with
        { Surah = (int)SurahPart.Kothar },
    };

    /// <summary>
    /// A null prepare leaves the store as it is. Callers can refine the result using "with", as
    /// Match does to add the part.
    /// </summary>
    private static DriverOptions At(string scene, Action<KeyValueStore>? prepare = null) => new() { Scene = scene, Prepare = prepare };
}
