using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Puzzle.MergeFruits;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;
using Xunit.Abstractions;

namespace AyahExpress.Game.Tests.MiniGames.Puzzle;

[Collection(Timing.Name)]
[Trait(Timing.Category, Timing.Name)]
public sealed class MergeFruitsTests(ITestOutputHelper output)
{
    // What the reference frame took with software GL where it was measured: a game's whole frame must fit in it.
    private const double ReferenceFrameMilliseconds = 4.3;

    [Theory]
    [InlineData(0, 300)]
    [InlineData(1, 311)]
    [InlineData(10, 414)]
    [InlineData(44, 800)]
    [InlineData(87, 1289)]
    public void The_target_grows_from_300_to_1289_and_rounds_halves_to_even(int surah, int target) =>
        Assert.Equal(target, MergeRules.Target(surah));

    [Fact]
    public void Two_of_a_kind_grow_into_the_next_for_twice_its_number_and_watermelons_stay()
    {
        Assert.Equal((FruitType?)FruitType.Blackberry, MergeRules.Next(FruitType.Blueberry));
        Assert.Equal(4, MergeRules.Points(FruitType.Blackberry));
        Assert.Equal(22, MergeRules.Points(MergeRules.Next(FruitType.Melon)!.Value));
        Assert.Null(MergeRules.Next(FruitType.Watermelon));
        Assert.Equal(3.4f, MergeRules.DropLimit(2), 4);
        Assert.Equal(11, FruitsData.Fruits.Length);
        Assert.All(FruitsData.Fruits.Zip(FruitsData.Fruits.Skip(1)), pair => Assert.True(pair.First.Size < pair.Second.Size));
        Assert.True(FruitsData.Fruits[^1].Size < MergeRules.BoxHalfWidth);
    }

    [Fact]
    public void Two_resting_fruits_of_a_kind_merge_and_a_third_one_never_joins_the_same_merge()
    {
        using var driver = Open(out var game, out var box);
        var apple = FruitsData.Of(FruitType.Apple);
        var fruits = new[] { -0.5f, 0.5f, 1.5f }.Select(x => Drop(box, apple, new Vector2(x, MergeFruitsController.Floor + 0.6f))).ToList();
        driver.Wait(1.5f);
        Assert.Equal(2, fruits.Count(fruit => fruit.IsDestroyed));
        Assert.Equal(MergeRules.Points(FruitType.Orange), game.Score.Score);
        Assert.Single(box.Fruits, fruit => fruit.FruitData.FruitType == FruitType.Orange);
        Assert.Single(box.Fruits, fruit => fruit.FruitData.FruitType == FruitType.Apple);
    }

    [Fact]
    public void A_fruit_over_the_line_ends_the_game_once_its_time_is_up_and_merges_after_that_score_nothing()
    {
        using var driver = Open(out var game, out var box);
        var melon = Drop(box, FruitsData.Of(FruitType.Melon), new Vector2(2, MergeFruitsController.Floor + 1.3f));

        // A coconut that floats where it was dropped, across the line.
        var coconut = Drop(box, FruitsData.Of(FruitType.Coconut), new Vector2(-1, MergeFruitsController.TopLine));
        driver.Step();
        foreach (var body in coconut.Ring.Append(coconut.MainBody!))
        {
            body.GravityScale = 0;
        }

        driver.Wait(1.5f);
        Assert.False(game.IsLost);
        Assert.True(coconut.WorldPosition.Y + coconut.Radius > MergeFruitsController.TopLine);

        // It lies across the line from before its two seconds are up, and the game ends all the same.
        driver.WaitUntil(() => game.IsLost, seconds: 1.5f);
        Assert.Null(box.CurrentFruit);
        box.AddMergedFruit(FruitsData.Of(FruitType.Blueberry), Vector2.Zero);
        driver.Wait(1);
        Assert.Equal(0, game.Score.Score);
        Assert.False(game.IsCompleted);
        Assert.Null(box.CurrentFruit);
        Assert.False(melon.IsDestroyed);
    }

    // The ring bodies are too small and fast to be stopped by others at every step, so the solid middles must hold a falling fruit.
    [Theory]
    [InlineData(FruitType.Blueberry, FruitType.Blackberry, 0f)]
    [InlineData(FruitType.Blueberry, FruitType.Apple, 0.3f)]
    [InlineData(FruitType.Blackberry, FruitType.Blueberry, -0.2f)]
    [InlineData(FruitType.Strawberry, FruitType.Coconut, 0f)]
    public void A_fruit_dropped_from_the_top_lands_on_the_one_below_and_never_passes_through_it(FruitType dropped, FruitType below, float aside)
    {
        using var driver = Open(out _, out var box);
        var lying = Drop(box, FruitsData.Of(below), new Vector2(0, MergeFruitsController.Floor + (FruitsData.Of(below).Size / 2)));
        driver.Wait(1);
        var falling = Drop(box, FruitsData.Of(dropped), MergeFruitsController.InitialPosition + new Vector2(aside, 0));
        var closest = float.MaxValue;
        for (var step = 0; step < 120; step++)
        {
            driver.Step();
            closest = Math.Min(closest, Vector2.Distance(falling.WorldPosition, lying.WorldPosition) / (falling.Radius + lying.Radius));
        }

        // Squashed for a moment, till their solid middles meet, but never through: it comes to rest on top, or rolls off beside.
        Assert.InRange(closest, 0.95f * 2.5f * JellyShape.ColliderRadius, 1.2f);
        var (gap, rise) = (falling.WorldPosition.X - lying.WorldPosition.X, falling.WorldPosition.Y - lying.WorldPosition.Y);
        Assert.True(rise > 0 || Math.Abs(gap) > lying.Radius, $"the {dropped} ended at {falling.WorldPosition}, under the {below} at {lying.WorldPosition}");
    }

    [Fact]
    public void Forty_fruits_at_rest_sleep_for_under_a_millisecond_a_frame_and_a_drop_wakes_those_it_lands_on()
    {
        using var driver = Open(out _, out var box);
        var fruits = Forty(box);
        driver.WaitUntil(() => fruits.TrueForAll(IsAsleep), seconds: 30);
        var asleepAt = Time.Elapsed;
        var steps = new List<double>();
        for (var second = 0; second < 10; second++)
        {
            var started = ThreadClock.Now;
            driver.Wait(1);
            steps.Add((ThreadClock.Now - started).TotalMilliseconds / 60);
        }

        steps.Sort();
        output.WriteLine($"asleep after {asleepAt:0.0} s; a frame takes {steps[0]:0.000} ms in the quickest second, {steps[steps.Count / 2]:0.000} ms in the median one");
        Assert.True(fruits.TrueForAll(IsAsleep));
        Assert.InRange(steps[0], 0, 1);

        // A fruit dropped onto the sleeping heap wakes it, comes to lie on top, and the heap sleeps again about where it lay.
        var lay = fruits.Select(fruit => fruit.WorldPosition).ToList();
        var dropped = Drop(box, FruitsData.Of(FruitType.Strawberry), MergeFruitsController.InitialPosition);
        dropped.IsReleased = false;
        driver.WaitUntil(() => !fruits.TrueForAll(IsAsleep), seconds: 2, what: "the drop to wake the heap");
        driver.WaitUntil(() => fruits.Append(dropped).All(IsAsleep), seconds: 15, what: "the heap to sleep again");
        var below = fruits.Where(fruit => Math.Abs(fruit.WorldPosition.X - dropped.WorldPosition.X) < dropped.Radius).ToList();
        Assert.All(below, fruit => Assert.True(fruit.WorldPosition.Y < dropped.WorldPosition.Y, $"the drop lies at {dropped.WorldPosition}, under a fruit at {fruit.WorldPosition}"));
        Assert.All(fruits.Zip(lay), pair => Assert.InRange(Vector2.Distance(pair.First.WorldPosition, pair.Second), 0, 0.5f));
    }

    [Fact]
    public void Forty_soft_fruits_rest_in_the_box_for_a_minute_without_flying_apart()
    {
        using var driver = Open(out _, out var box);
        var fruits = Forty(box);
        driver.Wait(5);
        Assert.All(fruits, fruit => Assert.False(fruit.IsDestroyed));
        var settled = fruits.Select(fruit => fruit.WorldPosition).ToList();
        var steps = new List<double>();
        for (var second = 0; second < 60; second++)
        {
            var started = ThreadClock.Now;
            driver.Wait(1);
            steps.Add((ThreadClock.Now - started).TotalMilliseconds / 60);
            Assert.All(fruits.Zip(settled), pair => Assert.InRange(Vector2.Distance(pair.First.WorldPosition, pair.Second), 0, 1));
            Assert.All(fruits, fruit =>
            {
                Assert.InRange(fruit.WorldPosition.X, -MergeRules.BoxHalfWidth, MergeRules.BoxHalfWidth);
                Assert.InRange(fruit.WorldPosition.Y, MergeFruitsController.Floor, 6);
                Assert.All(fruit.Ring, body => Assert.InRange(Vector2.Distance(body.Position, fruit.WorldPosition), 0, fruit.Radius * 1.5f));
            });
        }

        steps.Sort();
        output.WriteLine($"{fruits.Count} fruits; a frame with its physics steps takes {steps[0]:0.00} ms in the quickest second, {steps[steps.Count / 2]:0.00} ms in the median one, at most {steps[^1]:0.00} ms");

        // The thread's own time leaves out the waits that other work on the machine causes, but not how that work slows the
        // thread down while it runs: from one minute to the next the median second moved by a third, the quickest by a twelfth.
        // What another tenant of the machine takes only ever adds, so the quickest second of sixty frames is what they cost.
        Assert.InRange(steps[0], 0, ReferenceFrameMilliseconds);
    }

    // A hasty child lets go of each fruit as soon as it hangs there: in one column, in neighbouring ones, and with frames that come
    // unevenly, as a busy machine's do and so take two physics steps or none. After every frame each fruit in the box is drawn whole
    // over a body of its own, nothing lies in the air unheld, and each merge takes two and gives one.
    [Theory]
    [InlineData(1, 0f, 0f)]
    [InlineData(2, 1.5f, 0f)]
    [InlineData(3, 1.5f, 0.05f)]
    public void A_hasty_child_dropping_fruit_after_fruit_never_leaves_one_hanging_or_shrunk(int seed, float spread, float uneven)
    {
        using var driver = Open(out var game, out var box);
        var random = new Random(seed);
        var column = (random.NextSingle() * 6) - 3;
        var still = new Dictionary<JellyShape, (Vector2 At, float Since)>();
        var (dropped, grown) = (new HashSet<JellyShape>(), new List<JellyShape>());
        var squashed = new Dictionary<JellyShape, float>();
        var seconds = 0f;

        void Check()
        {
            seconds = (float)Time.Elapsed;
            var fruits = driver.FindAll<JellyShape>().Where(fruit => fruit != box.CurrentFruit).ToList();
            Assert.Equal(fruits.Count, box.Fruits.Count);
            grown.AddRange(fruits.Where(fruit => !dropped.Contains(fruit) && !grown.Contains(fruit)));

            // Each drop adds one fruit to the box and each merge takes two away for the one that grows.
            Assert.Equal(dropped.Count - grown.Count, fruits.Count);
            Assert.All(driver.FindAll<JellyCollider>(), ring => Assert.Contains(ring.Fruit, fruits));
            foreach (var fruit in fruits)
            {
                if (fruit.IsTweening())
                {
                    continue;
                }

                Assert.True(fruit.HasSoftBody, $"a grown {fruit.FruitData.FruitType} at {fruit.WorldPosition} has no body");
                Assert.Equal(1, fruit.Scale.X, 3);
                Assert.InRange(Vector2.Distance(fruit.MainBody!.Position, fruit.WorldPosition), 0, 0.5f);
                var drawn = fruit.Children.OfType<SpriteRenderer>().Single().Size / fruit.FruitData.Size;

                // A fruit squashes as it lands and swings back, but its picture never shrinks to a dot nor stays squashed flat.
                Assert.True(drawn.X + drawn.Y > 1.2f, $"a {fruit.FruitData.FruitType} at {fruit.WorldPosition} is drawn {drawn} of its size");
                if (Math.Min(drawn.X, drawn.Y) > 0.5f)
                {
                    squashed.Remove(fruit);
                }
                else if (!squashed.TryAdd(fruit, seconds) && seconds - squashed[fruit] > 1)
                {
                    Assert.Fail($"a {fruit.FruitData.FruitType} at {fruit.WorldPosition} stays drawn {drawn} of its size");
                }

                if (still.TryGetValue(fruit, out var was) && Vector2.Distance(was.At, fruit.WorldPosition) < 0.02f)
                {
                    var held = fruit.WorldPosition.Y - fruit.Radius < MergeFruitsController.Floor + 0.2f || fruits.Exists(other =>
                        other != fruit && other.WorldPosition.Y < fruit.WorldPosition.Y
                        && Vector2.Distance(other.WorldPosition, fruit.WorldPosition) < other.Radius + fruit.Radius + 0.1f);
                    Assert.True(held || seconds - was.Since < 1, $"a {fruit.FruitData.FruitType} hangs at {fruit.WorldPosition}");
                }
                else
                {
                    still[fruit] = (fruit.WorldPosition, seconds);
                }
            }
        }

        driver.Stepped += Check;

        // Unevenly, each frame takes its own time past the driver's clock, as a window's frames do.
        void Frames(float time)
        {
            for (var passed = 0f; passed < time;)
            {
                var frame = Driver.FrameSeconds + (random.NextSingle() * uneven);
                if (uneven == 0)
                {
                    driver.Step();
                }
                else
                {
                    driver.Host.Step(frame);
                    Check();
                }

                passed += frame;
            }
        }

        while (dropped.Count < 100 && !game.IsLost)
        {
            Frames(Driver.FrameSeconds);
            if (box.CurrentFruit is { } held)
            {
                var x = column + ((random.NextSingle() - 0.5f) * spread);
                driver.PressAt(game.Camera.WorldToStage(new Vector2(x, 0)));
                dropped.Add(held);
                driver.Release();
            }
        }

        Frames(3);
        output.WriteLine($"{dropped.Count} drops, {grown.Count} merges, {box.Fruits.Count} fruits left, {(game.IsLost ? "lost" : "not lost")}");
        Assert.True(grown.Count > 30);
        Assert.True(game.IsLost || game.Score.Score == grown.Sum(fruit => MergeRules.Points(fruit.FruitData.FruitType)));
    }

    // Dropped in rows of five, each row a little aside from the one below, and held back from merging, so that all forty stay.
    private static List<JellyShape> Forty(MergeFruitsController box)
    {
        var random = new Random(3);
        var fruits = new List<JellyShape>();
        for (var i = 0; i < 40; i++)
        {
            var (row, column) = (i / 5, i % 5);
            var data = FruitsData.Fruits[(column + (2 * row)) % FruitsData.Droppable];
            var aside = (row % 2 * 0.4f) - 0.2f + (random.NextSingle() * 0.05f);
            var place = new Vector2(float.Lerp(-3.5f, 3.5f, column / 4f) + aside, MergeFruitsController.Floor + 0.8f + (row * 1.6f));
            var fruit = Drop(box, data, place);
            fruit.IsReleased = false;
            fruits.Add(fruit);
        }

        return fruits;
    }

    private static bool IsAsleep(JellyShape fruit) => fruit.MainBody is { IsAsleep: true } && fruit.Ring.All(body => body.IsAsleep);

    private static JellyShape Drop(MergeFruitsController box, FruitData data, Vector2 place) => box.Place(data, place);

    private static Driver Open(out MainGameController game, out MergeFruitsController box)
    {
        var driver = new Driver(GameSetup.For(MiniGameNameEnum.MergeFruits, surah: 16));
        game = driver.WaitFor<MainGameController>();
        var opened = box = driver.WaitFor<MergeFruitsController>();
        driver.WaitUntil(() => opened.CurrentFruit is not null);
        return driver;
    }
}
