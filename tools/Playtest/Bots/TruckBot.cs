/*
 * Each Move call makes at most one tap: the truck card while the choice is open, otherwise the
 * active vehicle whose text matches the current ayah, with false meaning that nothing was tapped.
 */
using AyahExpress.Game.MiniGames.ActionGames.Truck;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>Picks the trucks, then taps the vehicle whose text is the ayah that it has just heard, once the vehicles have stopped.</summary>
public sealed class TruckBot : GameBot
{
    public override MiniGameNameEnum Game => MiniGameNameEnum.Truck;

    public override bool IsMidPlay(MainGameController game) =>
        game.AyahBar.LitStars > 0 && game.Scene.Find<VehicleGameManager>() is { CanSelect: true };

    public override bool Move(Driver driver, MainGameController game)
    {
        var manager = game.Scene.Find<VehicleGameManager>()!;
        if (driver.Find<VehicleChoice>() is { } choice)
        {
            driver.React();
            driver.Tap(choice.CardOf(VehicleKind.Truck));
            return true;
        }

        // The index stops at the last ayah: with NumberOfAyahs at 7, a ThisAyahNumber of 7 still
        // reads section 6.
        var heard = game.SurahContent.Sections[Math.Min(manager.ThisAyahNumber, manager.NumberOfAyahs - 1)];
        // A tap presses and releases at one fixed point over several frames, so a vehicle still
        // tweening could slide out from under it.
        if (!manager.CanSelect || manager.Vehicles.Any(vehicle => vehicle.IsTweening()))
        {
            return false;
        }

        driver.React();
        // First throws if no active vehicle carries the text.
        driver.Tap(manager.Vehicles.First(vehicle => vehicle.Active && vehicle.TruckAyah.Text == heard));
        return true;
    }
}
