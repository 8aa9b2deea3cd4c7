using AyahExpress.Game.MiniGames.Puzzle.PictureMatching;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Plays the classic picture-matching game by looking at both cards, as a child would, and tapping a picture.</summary>
public static class PictureMatchingBot
{
    /// <summary>Taps the picture that the cards share on the player's own card in the time trial, or a wrong one.</summary>
    public static void PickInTrial(Driver driver, bool right = true)
    {
        var trial = driver.WaitFor<TimeTrialManager>();
        driver.WaitUntil(() => !trial.IsChangingCards);
        driver.React();
        driver.Tap(Choose(trial.MyCard, trial.MainCard, right));
    }

    /// <summary>Taps the shared picture, or a wrong one, on the card of one side of the match.</summary>
    public static void PickInMatch(Driver driver, MatchSide side, bool right = true)
    {
        var match = driver.WaitFor<MatchManager>();
        driver.WaitUntil(() => match.IsPlaying);
        driver.React();
        var (card, other) = side == MatchSide.My ? (match.MyCard, match.MainCard) : (match.MainCard, match.MyCard);
        driver.Tap(Choose(card, other, right));
    }

    /// <summary>Chooses on the settings page and begins the match from its start screen.</summary>
    public static MatchManager StartMatch(Driver driver, int players, int endScore)
    {
        driver.Tap(players == 2 ? "TwoPlayers" : "OnePlayer");
        driver.Tap(endScore.ToString(System.Globalization.CultureInfo.InvariantCulture));
        driver.Tap("Play");
        driver.WaitForScene(PictureMatchingScenes.Match);
        driver.Tap("StartGame");
        return driver.WaitFor<MatchManager>(match => match.IsPlaying);
    }

    /// <summary>Plays a match to its end: the two sides take turns, or one player picks right until the match is won.</summary>
    public static void WinMatch(Driver driver)
    {
        var match = driver.WaitFor<MatchManager>(match => match.IsPlaying);
        for (var pick = 0; !match.Score!.IsWon; pick++)
        {
            PickInMatch(driver, pick % 3 == 2 ? MatchSide.New : MatchSide.My);
        }

        driver.WaitUntil(() => match.IsWinShown, 120);
    }

    // The pictures are told apart by what they show, as a child tells them apart; the card's names are not looked at.
    private static PictureButton Choose(PictureCard card, PictureCard other, bool right) =>
        card.Pictures.First(picture => other.Pictures.Any(twin => twin.Face.Sprite == picture.Face.Sprite) == right);
}
