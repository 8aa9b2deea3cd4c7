using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Puzzle.MatchPair;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Plays match pair with a perfect memory, knowing only the cards that it has turned.</summary>
public sealed class MatchPairBot : GameBot
{
    private readonly List<CardButton> _seen = [];
    private CardButton? _open;

    public override MiniGameNameEnum Game => MiniGameNameEnum.MatchPair;

    public override bool Move(Driver driver, MainGameController game)
    {
        var table = driver.WaitFor<MatchPairManager>();
        if (table.IsBusy)
        {
            return false;
        }

        // Whatever has just changed on the table, a child needs a moment to see it.
        driver.React();
        if (table.Cards.Count == 0)
        {
            var sets = driver.FindAll<PictureSetButton>();
            driver.Tap(sets[game.SurahId % sets.Count]);
            return true;
        }

        var known = _seen.FindAll(card => !card.IsFaceUp);
        var wanted = _open is null
            ? known.Find(card => known.Count(other => other.Pair == card.Pair) == 2)
            : known.Find(card => card.Pair == _open.Pair);
        if ((wanted ?? table.Cards.Except(_seen).FirstOrDefault()) is not { } next)
        {
            return false;
        }

        driver.Tap(next);
        if (wanted is null)
        {
            _seen.Add(next);
        }

        _open = _open is null ? next : null;
        return true;
    }

    public override bool IsMidPlay(MainGameController game) => game.AyahBar.LitStars > 1;
}
