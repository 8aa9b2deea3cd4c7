/*
 * Tests the coin's pick-up behaviour, first on a bare coin put into the scene and then on the
 * coins of the road. The first test moves a tagged object on and off the coin to show who may pick
 * it up, when it goes, and that a second touch changes nothing. The second puts a road coin on the
 * car and watches its flight, fade and end. Both run in the car driving game and depend on waits
 * placed around the half second between pick-up and destruction.
 */
using AyahExpress.Engine.Physics;
using AyahExpress.Game.Backend;
using AyahExpress.Game.MiniGames.ActionGames.CarDriving;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Pickups;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Framework;

public sealed class RotatingCoinTests
{
    /// <summary>
    /// The coin's place. Three units to its right is well clear, as the coin's radius of 0.3 and
    /// the toucher's half width of 0.25 meet only within about half a unit.
    /// </summary>
    private static readonly Vector2 Aside = new(-6, 2);

    [Theory]
    [InlineData("Player", true)]
    [InlineData("Enemy", false)]
    [InlineData("", false)]
    public void Only_the_player_picks_up_a_coin_which_goes_half_a_second_later_and_once_even_without_an_animator(string tag, bool picked)
    {
        using var driver = Open();
        var scene = driver.Host.Scenes.Current;
        var coin = scene.Add(new SceneObject { Position = Aside });
        coin.AddBehaviour(new CircleCollider { Radius = 0.3f, IsTrigger = true });
        var pickUp = coin.AddBehaviour(new RotatingCoin());
        var destroyed = 0;
        coin.WhenDestroyed(() => destroyed++);
        var toucher = scene.Add(new SceneObject { Position = Aside + new Vector2(3, 0), Tag = tag });
        toucher.AddBehaviour(new BoxCollider { Size = new Vector2(0.5f), IsTrigger = true });
        driver.Step(2);

        // Touches, leaves and touches again within about 0.4 seconds, so the second touch meets a
        // coin already picked up but not yet destroyed. The half second waited afterwards then
        // covers its end.
        toucher.Position = Aside;
        driver.Wait(0.2f);
        toucher.Position = Aside + new Vector2(3, 0);
        driver.Step(2);
        toucher.Position = Aside;
        driver.Wait(0.2f);
        Assert.Equal((picked, false), (pickUp.IsPickedUp, coin.IsDestroyed));

        driver.Wait(0.5f);
        // The count catches a coin destroyed twice, which IsDestroyed alone would not show.
        Assert.Equal((picked, picked ? 1 : 0), (coin.IsDestroyed, destroyed));
    }

    [Fact]
    public void The_road_coins_spin_and_the_car_picks_them_up_with_a_flight_that_changes_no_score_and_no_heart()
    {
        using var driver = Open();
        var game = driver.WaitFor<MainGameController>();
        var road = driver.WaitFor<CarDrivingController>();
        var coin = driver.WaitFor<RoadObjectBehaviour>(thing => thing.ObjectType == RoadObjectType.Coin && thing.Y > 2);
        driver.Step(10);
        // The spin is drawn by narrowing the width, so after ten steps the X scale must have left
        // 1.
        Assert.True(coin.Scale.X < 0.99f, "The coin does not spin.");
        var (score, hearts) = (game.Score.Score, game.Hearts.HeartCount);

        coin.Position = road.MyCar.Position;
        driver.Step(2);
        var pickedAt = coin.Y;
        Assert.True(coin.Behaviours.OfType<RotatingCoin>().Single().IsPickedUp);
        // Looks in mid-flight, before the half second is up; the next wait passes it, and the coin
        // must be gone.
        driver.Wait(0.3f);
        Assert.True(coin.Y > pickedAt && coin.Alpha < 1, "The coin does not fly up and fade.");
        driver.Wait(0.3f);
        Assert.True(coin.IsDestroyed);
        Assert.Equal((score, hearts), (game.Score.Score, game.Hearts.HeartCount));
    }

    private static Driver Open() => new(GameSetup.For(MiniGameNameEnum.CarDriving, surah: 10, SelectedDifficulty.Hard));
}
