/*
 * Plays one maze on easy and checks steering by key and by tap, enemies, hearts, bubbles and the
 * preview on the pause panel. The constructor starts the game, takes hold of its controller and
 * maze, and passes the cards before a test body runs. Tests that need an enemy add it themselves
 * next to the animal, on a path through the open side of the start cell. They therefore rely on
 * the animal still standing where it began.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.MiniGames.ActionGames.Maze;
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Grids;
using AyahExpress.Game.MiniGames.Framework.Panels;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.ActionGames;

/// <summary>
/// xUnit builds a new instance for each test and disposes it afterwards, so no test sees a maze
/// that another has changed.
/// </summary>
public sealed class MazeTests : IDisposable
{
    // On easy no enemy comes of its own accord.
    private readonly Driver _driver = new(GameSetup.For(MiniGameNameEnum.Maze, surah: 4, SelectedDifficulty.Easy));
    private readonly MainGameController _game;
    private readonly Maze _maze;

    public MazeTests()
    {
        (_game, _maze) = (_driver.WaitFor<MainGameController>(), _driver.WaitFor<Maze>());
        MazeBot.PassCards(_driver);
    }

    private GridCell Here => _maze.Grid.CellAt(_maze.Animal.Position);

    /// <summary>
    /// The side on which the start cell has a neighbour: left if Beyond gives a cell there,
    /// otherwise the bottom is taken. The tests choose their keys to match, Left or Down.
    /// </summary>
    private WallSide WayOut => _maze.Grid.StartCell.Beyond(WallSide.Left) is null ? WallSide.Bottom : WallSide.Left;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void The_pause_panel_shows_the_animal_that_walks_this_maze()
    {
        _driver.Press(Key.Escape);
        var card = _driver.WaitFor<PausePanel>().Find<GameCard>()!.FindAll<Image>().Select(image => image.Sprite);

        // The preview must be the one made for this player, and not the general one in the game's
        // definition.
        Assert.Same(MazeGame.PreviewOf(Player.For(4)), _game.Preview);
        Assert.NotSame(MazeGame.Definition.Preview, _game.Preview);
        Assert.Contains(MiniGameIconContainer.Instance.GetPreviewSprite(_game.Preview), card);
    }

    [Fact]
    public void Pushed_into_a_wall_the_animal_slides_along_it()
    {
        // Pushes at a right angle to the way out, where the animal must stay in its cell. This key
        // is not let go, so the next one is held along with it and the animal has to slide past
        // the wall.
        _driver.Hold(WayOut == WallSide.Left ? Key.Up : Key.Right);
        _driver.Wait(1);
        Assert.Equal(_maze.Grid.StartCell, Here);

        _driver.Hold(WayOut == WallSide.Left ? Key.Left : Key.Down);
        _driver.WaitUntil(() => Here == _maze.Grid.StartCell.Beyond(WayOut), seconds: 0.5f);
    }

    [Fact]
    public void One_click_leads_round_corners_and_a_locked_door_does_nothing()
    {
        // The route begins with the cell the animal stands on, hence Skip(1). Chunk cuts the rest
        // into legs of at most Steering.Reach cells, and each tap goes to the last cell of its
        // leg.
        foreach (var leg in MazeBot.Route(Here, cell => cell == _maze.Grid.DestinationCell).Skip(1).Chunk(Steering.Reach))
        {
            _driver.TapAt(_game.Camera.WorldToStage(leg[^1].Position));
            _driver.WaitUntil(() => !_maze.Animal.IsWalking, seconds: 3);
            Assert.Equal(leg[^1], Here);
        }

        // The animal now stands on the destination cell, and three seconds there must not complete
        // the game.
        _driver.Wait(3);
        Assert.False(_game.IsCompleted);
        Assert.Empty(_driver.FindAll<Enemy>());
    }

    [Fact]
    public void Two_enemies_at_once_cost_one_heart_and_hearts_heal_no_further_than_full()
    {
        SendEnemyTowardsTheAnimal();
        // A second enemy on the same path straight after the first, so that both meet the animal
        // at nearly the same time.
        SendEnemyTowardsTheAnimal();
        _driver.Wait(3);
        Assert.Equal(PlayerMovement.HealthAmt - 1, _game.Hearts.HeartCount);

        // One heart is missing and two are laid under the animal. The first fills the count, the
        // second must not lift it above HealthAmt, and both are used up.
        _maze.Add(new Heart { Position = _maze.Animal.Position });
        _maze.Add(new Heart { Position = _maze.Animal.Position });
        _driver.Wait(0.1f);
        Assert.Equal(PlayerMovement.HealthAmt, _game.Hearts.HeartCount);
        Assert.Empty(_driver.FindAll<Heart>());
    }

    [Fact]
    public void A_bubble_flies_the_way_of_the_last_step_and_pops_an_enemy()
    {
        SendEnemyTowardsTheAnimal();
        // The step towards the way out sets the direction of the bubble, so it has to come before
        // Space.
        _driver.Press(WayOut == WallSide.Left ? Key.Left : Key.Down);
        _driver.Wait(0.85f);
        _driver.Press(Key.Space);
        _driver.Wait(2);

        Assert.Empty(_driver.FindAll<Enemy>());
        Assert.Equal(PlayerMovement.HealthAmt, _game.Hearts.HeartCount);
    }

    [Fact]
    public void An_animal_that_is_led_defends_itself_while_the_child_thinks()
    {
        // A tap on the animal's own cell puts it under pointer control without sending it
        // elsewhere. No input follows, so the enemy can only be popped by the animal itself.
        _driver.TapAt(_game.Camera.WorldToStage(Here.Position));
        _driver.Wait(2);
        SendEnemyTowardsTheAnimal();
        _driver.Wait(3);

        Assert.Empty(_driver.FindAll<Enemy>());
        Assert.Equal(PlayerMovement.HealthAmt, _game.Hearts.HeartCount);
    }

    /// <summary>
    /// The path has two cells, from the neighbour into the animal's own cell, and the enemy faces
    /// the opposite way to the exit. WayOut is worked out for the start cell, so call this only
    /// while the animal is there; elsewhere Beyond may give null.
    /// </summary>
    private void SendEnemyTowardsTheAnimal() =>
        _maze.Add(new Enemy(_game, _maze.Grid, new EnemyPath([Here.Beyond(WayOut)!, Here], WayOut.Opposite()), isFast: false));
}
