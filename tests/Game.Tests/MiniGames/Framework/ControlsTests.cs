/*
 * Checks that one set of held keys is read differently by each game's controls: up is a direction
 * in the maze and the car, but in the runner it becomes a jump and leaves the vertical move at 0.
 */
using AyahExpress.Game.MiniGames.Framework.Controls;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Framework;

public sealed class ControlsTests
{
    [Fact]
    public void The_same_keys_steer_each_game_in_its_own_way()
    {
        using var driver = new Driver();
        driver.Hold(Key.A);
        driver.Hold(Key.Up);

        Assert.Equal(new Vector2(-1, 1), MiniGameControls.Maze.Move.Value);
        Assert.Equal(new Vector2(-1, 1), MiniGameControls.CarDriving.Move.Value);
        Assert.Equal(new Vector2(-1, 0), MiniGameControls.Runner.Move.Value);
        Assert.True(MiniGameControls.Runner.Jump.IsDown);
    }
}
