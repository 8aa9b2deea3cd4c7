using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Puzzle.Tizbin;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Compares the pictures on the two cards, and taps one that is on both or, to lose, one that is not.</summary>
public sealed class TizbinBot : GameBot
{
    public override MiniGameNameEnum Game => MiniGameNameEnum.Tizbin;

    public override bool Move(Driver driver, MainGameController game) => Pick(driver, game, shared: true);

    public override bool Blunder(Driver driver, MainGameController game) => Pick(driver, game, shared: false);

    private static bool Pick(Driver driver, MainGameController game, bool shared)
    {
        var table = driver.WaitFor<TizbinController>();
        if (!table.CanSelect)
        {
            return false;
        }

        driver.React();
        var (card, other) = game.AyahBar.LitStars % 2 == 0 ? (table.Card1, table.Card2) : (table.Card2, table.Card1);
        driver.Tap(card.Items.First(item => other.Items.Any(twin => twin.Sprite == item.Sprite) == shared));
        return true;
    }
}
