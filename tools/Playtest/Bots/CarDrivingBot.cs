using AyahExpress.Game.MiniGames.ActionGames.CarDriving;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Playtest.Bots;

/// <summary>
/// Looks down the road, and a reaction time later steers one lane at a time: away from a car that is coming, towards fuel when the
/// gauge is low, and else towards the stars.
/// </summary>
public sealed class CarDrivingBot : GameBot
{
    // A lane change leaves the old lane's reach after about half of its way.
    private const float HalfALane = 0.3f;
    private const float Comfortable = 2.2f;

    public override MiniGameNameEnum Game => MiniGameNameEnum.CarDriving;

    public override bool Move(Driver driver, MainGameController game) => Steer(driver, game, towardsCars: false);

    public override bool Blunder(Driver driver, MainGameController game) => Steer(driver, game, towardsCars: true);

    public override bool IsMidPlay(MainGameController game) =>
        game.AyahBar.LitStars > 0 && game.Scene.FindAll<RoadObjectBehaviour>().Exists(thing => thing.ObjectType == RoadObjectType.Car);

    /// <summary>The seconds before a car in a lane reaches the car; 0 when one is beside it already.</summary>
    public static float TimeToCar(CarDrivingController road, int lane)
    {
        var (car, speed) = (road.MyCar, Math.Max(0.1f, road.BaseMoveSpeed / 2));
        return road.FindAll<RoadObjectBehaviour>()
            .Where(thing => thing.ObjectType == RoadObjectType.Car && car.Lanes.Nearest(thing.X) == lane)
            .Select(thing => (Ahead: thing.Y - car.Y, Reach: (car.HitSize.Y + thing.HitSize.Y) / 2))
            .Where(thing => thing.Ahead > -thing.Reach)
            .Select(thing => Math.Max(0, thing.Ahead - thing.Reach) / speed)
            .DefaultIfEmpty(float.PositiveInfinity)
            .Min();
    }

    private static bool Steer(Driver driver, MainGameController game, bool towardsCars)
    {
        var road = game.Scene.Find<CarDrivingController>()!;
        if (!game.IsPlaying || road.MyCar.IsTweening())
        {
            return false;
        }

        // The bot's judgement allows for its hands: quick ones, or a small child's, which are late by up to most of a second.
        var reaction = driver.Hands is LateHands ? LateHands.LatenessSeconds + LateHands.JitterSeconds : Hands.QuickReactionSeconds;
        var stepSeconds = reaction + HalfALane;
        var here = road.MyCar.CurrentLineIndex;
        var safety = Enumerable.Range(0, RoadLanes.Count).Select(lane => TimeToCar(road, lane)).ToList();
        var comfortable = Comfortable + reaction - Hands.QuickReactionSeconds;
        var score = Enumerable.Range(0, RoadLanes.Count).Select(lane => Score(road, lane, safety[lane], comfortable, towardsCars)).ToList();
        var goal = Enumerable.Range(0, RoadLanes.Count).OrderByDescending(lane => score[lane]).ThenBy(lane => Math.Abs(lane - here)).First();
        if (goal == here)
        {
            return false;
        }

        var next = here + Math.Sign(goal - here);
        // Passing through a lane takes two reactions and more than a lane change; a lane to stay in should still be safe on arrival.
        var needed = next != goal ? (2 * stepSeconds) + 0.8f : safety[here] < comfortable ? stepSeconds + 0.3f : comfortable + stepSeconds;
        if (!towardsCars && safety[next] < needed)
        {
            return false;
        }

        driver.React();
        driver.Press(next < here ? Key.Left : Key.Right);
        return true;
    }

    private static float Score(CarDrivingController road, int lane, float safety, float comfortable, bool towardsCars)
    {
        if (towardsCars)
        {
            return -safety;
        }

        var car = road.MyCar;
        var goodies = road.FindAll<RoadObjectBehaviour>()
            .Where(thing => !thing.IsTouched && car.Lanes.Nearest(thing.X) == lane && thing.Y > car.Y - 1)
            .Sum(thing => thing.ObjectType switch
            {
                RoadObjectType.Fuel => (road.FuelIndicator.Tank.FilledFuelItem <= 7 ? 30 : 2) / (1 + thing.Y - car.Y),
                RoadObjectType.Star => 10 / (1 + thing.Y - car.Y),
                RoadObjectType.Coin => 0.5f / (1 + thing.Y - car.Y),
                _ => 0,
            });
        return (safety < comfortable ? -100 + safety : Math.Min(safety, 4)) + goodies;
    }
}
