/*
 * Each call does one step of an order: notice the customer, add one piece, or hand over the ice.
 * Progress is read from the recipe itself, so a tap that added nothing is simply tried again, and
 * only the last noticed customer is remembered.
 */
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Puzzle.IceCream;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Waits for the customer's bubble, builds what it shows and carries it over.</summary>
public sealed class IceCreamBot : GameBot
{
    private Customer? _noticed;

    public override MiniGameNameEnum Game => MiniGameNameEnum.IceCream;

    public override bool Move(Driver driver, MainGameController game)
    {
        var stall = driver.WaitFor<IceCreamManager>();
        if (stall.Customer is not { HasOrdered: true } customer)
        {
            return false;
        }

        if (customer != _noticed)
        {
            // The first sight of a customer only counts as a move, so that the caller's reaction
            // pause passes before the first piece.
            _noticed = customer;
        }
        else if (customer.Request.Pieces.ElementAtOrDefault(stall.MyIce.Recipe.Pieces.Count) is { } next)
        {
            // The count of pieces already placed is the index of the next: with two placed, it
            // taps for the third.
            driver.Tap(stall.BankOf(next));
        }
        else
        {
            driver.Drag(stall.MyIce.StagePosition, customer.StagePosition);
        }

        return true;
    }

    public override bool IsMidPlay(MainGameController game) =>
        game.AyahBar.LitStars > 0 && game.Scene.Find<MyIcecream>() is { Recipe.Pieces.Count: > 1 };
}
