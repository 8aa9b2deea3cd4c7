using AyahExpress.Game.MiniGames.ActionGames.Maze;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Bots;

namespace AyahExpress.Playtest.Screens;

/// <summary>The maze in each of its places, and with its door open.</summary>
public sealed class MazeScreens : IScreenSet
{
    public IEnumerable<Screen> Screens => Enum.GetValues<MapType>().Select(Place).Append(OpenDoor);

    private static Screen OpenDoor => new("maze-door", driver => new GamePlayer(driver).PlayUntil(() => driver.Find<ExitDoor>()!.IsOpen))
    {
        Options = GameSetup.For(MiniGameNameEnum.Maze, surah: 7),
    };

    // Nine parts on is the next place, and every size comes up on the way.
    private static Screen Place(MapType type) =>
        new($"maze-{type}", MazeBot.PassCards) { Options = GameSetup.For(MiniGameNameEnum.Maze, surah: (int)type * 9 + 8), Settle = 8 };
}
