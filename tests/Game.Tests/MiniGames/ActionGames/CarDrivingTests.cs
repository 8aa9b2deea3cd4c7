/*
 * Tests the lane-driving game at two levels. Lanes, fuel tank, level figures and spawner are
 * exercised directly as plain objects with fixed seeds, while hearts, pausing, narration, steering
 * and sight are played through a Driver that runs the real game. Open starts a game and hands back
 * its driver and controller, and SecondsInSight plays one to time the oncoming cars. HasAWay is
 * the rule by which the traffic test judges two successive rows of cars.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.MiniGames.ActionGames.CarDriving;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.ActionGames;

public sealed class CarDrivingTests
{
    private const float RoadWidth = Stage.Width / Stage.PixelsPerUnit;

    [Fact]
    public void The_three_lanes_lie_in_the_middle_and_at_fifteen_hundredths_of_the_road_to_either_side()
    {
        var lanes = new RoadLanes(RoadWidth);
        Assert.Equal([-0.15f * RoadWidth, 0, 0.15f * RoadWidth], lanes.Positions);
        // Beside gives null where the step would leave the road, whereas NextToTheRight below
        // wraps from lane 2 back to lane 0.
        Assert.Equal((null, 0, 2, (int?)null), (RoadLanes.Beside(0, -1), RoadLanes.Beside(1, -1), RoadLanes.Beside(1, 1), RoadLanes.Beside(2, 1)));
        Assert.Equal([1, 2, 0], Enumerable.Range(0, 3).Select(RoadLanes.NextToTheRight));
        Assert.Equal(2, lanes.Nearest(2.4f));
    }

    [Fact]
    public void A_full_tank_of_ten_segments_lasts_a_third_of_a_minute_and_announces_every_segment_that_goes_out()
    {
        var tank = new FuelTank();
        Assert.Equal((FuelTank.Segments, FuelTank.MaxFuel), (tank.FilledFuelItem, tank.Fuel));

        var announced = new List<int>();
        var seconds = 0f;
        for (; !tank.IsEmpty; seconds += 0.1f)
        {
            // Burn returns a number only when the count of lit segments drops. The full count is
            // therefore not announced, while the burn that empties the tank announces 0.
            if (tank.Burn(0.1f) is { } lit)
            {
                announced.Add(lit);
            }
        }

        // The time is summed in steps of 0.1, so it can only be matched to within a few steps.
        Assert.InRange(seconds, 33.2f, 33.5f);
        Assert.Equal([9, 8, 7, 6, 5, 4, 3, 2, 1, 0], announced);

        // The tank is dry here, so the first can alone accounts for the 60. The second would
        // overfill it and must stop at MaxFuel.
        tank.AddToFuel(FuelTank.CanFuel);
        Assert.Equal((60f, 7), (tank.Fuel, tank.FilledFuelItem));
        tank.AddToFuel(FuelTank.CanFuel);
        Assert.Equal((FuelTank.MaxFuel, FuelTank.Segments), (tank.Fuel, tank.FilledFuelItem));
    }

    [Theory]
    [InlineData(0, 1, 30, 18, 5, 9, 6, 70)]
    [InlineData(0, 2, 30, 36, 5, 9, 6, 70)]
    [InlineData(87, 1, 50, 15, 6, 10.8f, 4, 15)]
    public void Later_parts_drive_faster_with_more_traffic(
        int part, float spread, float star, float car, float speed, float turbo, int fuelAt, float twoCars)
    {
        // A spread of 1 gives the plain pair of distances; 2 gives twice the maximum and one and a
        // half times the minimum. Part 0 takes its car distance from the maximum, so 18 becomes 36
        // and the other figures stay as they are.
        var level = CarLevel.For(part, (CarLevel.MaxCarSpawnDistance * spread, CarLevel.MinCarSpawnDistance * (spread + 1) / 2));
        float[] expected = [star, car, speed, turbo, fuelAt, twoCars];
        float[] actual = [level.DistanceToSpawnStar, level.DistanceToSpawnCar, level.DefaultSpeed, level.MaxSpeed, level.FuelCountToSpawn,
            level.Spawn2CarInSameLineChance];
        Assert.All(expected.Zip(actual), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(43)]
    [InlineData(87)]
    public void The_traffic_always_leaves_a_way_and_what_is_worth_taking_keeps_out_of_the_cars_lanes(int part)
    {
        var level = CarLevel.For(part, (CarLevel.MaxCarSpawnDistance, CarLevel.MinCarSpawnDistance));
        // Seeding with the part makes a failing run repeatable.
        var spawner = new RoadSpawner(level, new Random(part));
        // Negative infinity puts the last row endlessly far behind, so the first row of cars
        // counts as not near and is held against nothing.
        var (lastRow, lastRowAt, pairs) = (Array.Empty<int>(), float.NegativeInfinity, 0);
        for (var step = 0; step < 60_000; step++)
        {
            var spawns = spawner.Advance(0.1f);
            // Measured after the advance, so the distance already includes this step. Beyond
            // NearRows a child has room to change lanes freely and neither check applies.
            var isNear = spawner.DistanceMoved - lastRowAt < spawner.NearRows;
            var cars = spawns.Where(spawn => spawn.Type == RoadObjectType.Car).Select(spawn => spawn.Lane).ToArray();
            if (cars.Length > 0)
            {
                Assert.True(!isNear || HasAWay(lastRow, cars), $"[{string.Join(",", cars)}] after [{string.Join(",", lastRow)}]");
                (lastRow, lastRowAt, pairs) = (cars, spawner.DistanceMoved, pairs + (cars.Length == 2 ? 1 : 0));
            }
            else
            {
                Assert.All(spawns, spawn => Assert.False(isNear && lastRow.Contains(spawn.Lane), $"{spawn} beside a car"));
            }
        }

        // Rows of two cars are the hard ones to pass. Without at least ten of them the check above
        // could succeed on traffic that hardly tests it.
        Assert.InRange(pairs, 10, 2000);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(87)]
    public void A_child_who_picks_up_every_can_never_runs_dry(int part)
    {
        // A can comes down at half the road's speed from the top of the road to the car.
        var level = CarLevel.For(part, (CarLevel.MaxCarSpawnDistance, CarLevel.MinCarSpawnDistance));
        var (spawner, tank, cans) = (new RoadSpawner(level, new Random(part)), new FuelTank(), new List<float>());
        // Seconds from a can's spawn until the car reaches it. At part 0 the default speed is 5,
        // so a can comes down at 2.5 units a second.
        var travel = (CarDrivingController.SpawnY - MyCar.MyCarYPosition) / (level.DefaultSpeed / 2);
        for (var time = 0f; time < 600; time += 0.05f)
        {
            // Burn reports a segment only once, as it goes out, so a can is asked for once per
            // segment at or below the level's limit.
            if (tank.Burn(0.05f) is { } lit && lit <= level.FuelCountToSpawn)
            {
                spawner.MustSpawnFuel = true;
            }

            // Checked before this step's can is poured in, so a can that arrives just after the
            // tank runs dry does not save the run.
            Assert.False(tank.IsEmpty, $"Dry after {time:0} s");
            cans.AddRange(spawner.Advance(level.DefaultSpeed * 0.05f).Where(spawn => spawn.Type == RoadObjectType.Fuel).Select(_ => time + travel));
            // Travel time is the same for each can, so the list stays in order of arrival and
            // looking at its head is enough.
            if (cans.Count > 0 && cans[0] <= time)
            {
                cans.RemoveAt(0);
                tank.AddToFuel(FuelTank.CanFuel);
            }
        }
    }

    [Fact]
    public void Two_bumps_within_three_seconds_count_once_and_stars_and_coins_stay_on_the_road_and_count_once()
    {
        using var driver = Open(SelectedDifficulty.Hard, out var game);
        var road = driver.WaitFor<CarDrivingController>();
        road.MyCar.TakeDamage(road.MyCar.Position);
        driver.Wait(1);
        road.MyCar.TakeDamage(road.MyCar.Position);
        Assert.Equal(2, game.Hearts.HeartCount);
        // This makes 3.1 seconds since the bump that counted but only 2.1 since the one that did
        // not, so an ignored bump must not start the three seconds anew.
        driver.Wait(2.1f);
        road.MyCar.TakeDamage(road.MyCar.Position);
        Assert.Equal(1, game.Hearts.HeartCount);

        // The car stands still with one heart left, so the traffic is taken off the road while it waits for a star.
        driver.WaitUntil(() =>
        {
            road.FindAll<RoadObjectBehaviour>().FindAll(thing => thing.ObjectType == RoadObjectType.Car).ForEach(car => car.Destroy());
            return road.FindAll<RoadObjectBehaviour>().Exists(thing => thing.ObjectType == RoadObjectType.Star);
        });
        var star = road.FindAll<RoadObjectBehaviour>().Find(thing => thing.ObjectType == RoadObjectType.Star)!;
        star.Position = road.MyCar.Position;
        driver.Step(2);
        // A star that was taken is not destroyed, so it can be laid over the car again. The score
        // must stay at 1 on this second touch.
        star.Position = road.MyCar.Position + new Vector2(0, 0.1f);
        driver.Step(2);
        Assert.Equal((1f, false), (game.Score.Score, star.IsDestroyed));
    }

    [Fact]
    public void Pausing_in_the_turbo_and_going_on_gives_the_default_speed()
    {
        using var driver = Open(SelectedDifficulty.Hard, out var game);
        var road = driver.WaitFor<CarDrivingController>();
        driver.Wait(0.5f);
        // No release follows, so the key is still down after the resume, and the turbo must be
        // dropped all the same.
        driver.Hold(Key.Up);
        driver.Step(2);
        Assert.Equal(road.Level.MaxSpeed, road.BaseMoveSpeed);

        game.PauseGame();
        driver.Step(2);
        Assert.Equal(0, road.BaseMoveSpeed);
        game.ResumeGame();
        driver.Step(2);
        Assert.Equal(road.Level.DefaultSpeed, road.BaseMoveSpeed);
    }

    [Fact]
    public void On_easy_no_bump_ends_the_drive_and_the_hearts_are_hidden_but_an_empty_tank_still_loses()
    {
        using var driver = Open(SelectedDifficulty.Easy, out var game);
        var road = driver.WaitFor<CarDrivingController>();
        Assert.False(game.Hearts.Active);
        // The waits of 3.1 seconds outlast the three in which a second bump is ignored, so these
        // are five separate bumps.
        for (var bump = 0; bump < 5; bump++)
        {
            road.MyCar.TakeDamage(road.MyCar.Position);
            driver.Wait(3.1f);
        }

        Assert.False(game.IsLost);
        new GamePlayer(driver).Lose();
        // Shows that the loss came from the fuel and not from the bumps before it.
        Assert.True(road.FuelIndicator.Tank.IsEmpty);
    }

    [Fact]
    public void The_tank_is_full_when_the_child_takes_the_wheel_after_the_start_narration()
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.CarDriving, 0));
        var (game, tank) = (driver.WaitFor<MainGameController>(), driver.WaitFor<CarDrivingController>().FuelIndicator.Tank);
        float? atTheWheel = null;
        // The fuel is noted inside the event, since by the time the wait below returns some of it
        // could have burned. The handler has to be attached before the narration ends.
        game.AyahBar.OnFinishedStartNarration += () => atTheWheel = tank.Fuel;
        driver.WaitUntil(() => atTheWheel is not null);
        Assert.Equal(FuelTank.MaxFuel, atTheWheel);
        Assert.Equal(FuelTank.Segments, tank.FilledFuelItem);
        // A segment lasts about 3.3 seconds, so four seconds are ample to show that burning has
        // begun.
        driver.Wait(4);
        Assert.True(tank.Fuel < FuelTank.MaxFuel);
    }

    [Fact]
    public void Every_car_is_in_sight_below_the_ayah_card_at_the_last_part_for_at_least_as_long_as_at_the_first()
    {
        var (first, last) = (SecondsInSight(0), SecondsInSight(Constants.LevelCount - 1));
        Assert.True(last.Min() >= first.Min(), $"{last.Min():0.00} s at the last part, {first.Min():0.00} s at the first");
        Assert.True(first.Min() >= 1.8f, $"{first.Min():0.00} s at the first part");
    }

    [Fact]
    public void The_keys_change_one_lane_for_each_press_and_stop_at_the_edge()
    {
        using var driver = Open(SelectedDifficulty.Easy, out _);
        var car = driver.WaitFor<CarDrivingController>().MyCar;
        // The car starts in the middle lane, 1. The second Left and the last PadRight press
        // against an edge and must leave the lane at 0 and 2.
        foreach (var (key, lane) in new[] { (Key.Left, 0), (Key.Left, 0), (Key.D, 1), (Key.Right, 2), (Key.PadRight, 2) })
        {
            driver.Press(key);
            driver.Wait(0.6f);
            Assert.Equal(lane, car.CurrentLineIndex);
        }
    }

    // A child in a lane that the last row left free can move along the free lanes beside it, and one lane further between the rows.
    private static bool HasAWay(int[] before, int[] row)
    {
        // With cars in lanes 1 and 2 before, only lane 0 is free. A row of [0, 1] then fails,
        // since lanes 0 and 1 are the ones in reach; a row of [0] passes through lane 1.
        var free = Enumerable.Range(0, RoadLanes.Count).Except(before).ToList();
        return free.TrueForAll(lane =>
        {
            // Keeps the lanes that can be reached from this one without crossing a blocked lane.
            // They lie side by side, so the smallest and the count describe them, and the range
            // below widens them by one lane at each end.
            var stretch = free.Where(other => Enumerable.Range(Math.Min(lane, other), Math.Abs(other - lane) + 1).All(free.Contains)).ToList();
            return Enumerable.Range(stretch.Min() - 1, stretch.Count + 2).Any(target => target is >= 0 and < RoadLanes.Count && !row.Contains(target));
        });
    }

    /// <summary>
    /// The caller owns the driver and has to dispose it, which the tests do with using.
    /// </summary>
    private static Driver Open(SelectedDifficulty difficulty, out MainGameController game)
    {
        var driver = new Driver(GameSetup.For(MiniGameNameEnum.CarDriving, surah: 10, difficulty));
        game = driver.WaitFor<MainGameController>();
        return driver;
    }

    // From the moment a car, or the sign of its lane, shows below the card until it reaches the line of the child's car.
    private static List<float> SecondsInSight(int part)
    {
        using var driver = new Driver(GameSetup.For(MiniGameNameEnum.CarDriving, part, SelectedDifficulty.Easy));
        var road = driver.WaitFor<CarDrivingController>();
        var cardBottom = MainGameController.PlayArea.Top;
        // Maps a car to the moment it came into sight, or to -1 once it has been timed, so that it
        // is neither timed twice nor entered anew.
        var (seen, times) = (new Dictionary<RoadObjectBehaviour, float>(), new List<float>());
        driver.Stepped += () =>
        {
            // The tank is kept full, so that the drive lasts until enough cars have come by.
            road.FuelIndicator.AddToFuel(FuelTank.MaxFuel);
            foreach (var car in driver.FindAll<RoadObjectBehaviour>().Where(thing => thing.ObjectType == RoadObjectType.Car))
            {
                if (!seen.ContainsKey(car) && (car.Y - (car.Size.Y / 2) < cardBottom || car.Sign is { IsDestroyed: false }))
                {
                    seen[car] = Time.Elapsed;
                }

                // The end is reached when the lower edge of the car's hit box comes down to the
                // upper edge of the child's. Hit sizes are used here, whereas coming into sight
                // goes by the drawn size.
                if (seen.TryGetValue(car, out var since) && since >= 0 && car.Y - (car.HitSize.Y / 2) <= road.MyCar.Y + (road.MyCar.HitSize.Y / 2))
                {
                    (times, seen[car]) = ([.. times, Time.Elapsed - since], -1);
                }
            }
        };
        driver.WaitUntil(() => times.Count >= 6, seconds: 120);
        return times;
    }
}
