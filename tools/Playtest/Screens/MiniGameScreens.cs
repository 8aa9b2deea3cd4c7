using AyahExpress.Game.MiniGames;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.MiniGames.Framework.Panels;
using AyahExpress.Playtest.Bots;

namespace AyahExpress.Playtest.Screens;

/// <summary>Every mini game as it opens, and in mid-play in its first and its last part.</summary>
public sealed class MiniGameScreens : IScreenSet
{
    public IEnumerable<Screen> Screens => MiniGameRegistry.All.SelectMany(definition => ScreensOf(definition.Name)).Append(Previews);

    private static Screen Previews => new("game-previews", driver => driver.Host.Scenes.Current.Add(new Canvas
    {
        Children =
        {
            new Grid { Columns = 4, Spacing = 8, Children = { MiniGameRegistry.All.Select(game => new GameCard(game.Name, 300)) } },
        },
    }));

    private static IEnumerable<Screen> ScreensOf(MiniGameNameEnum game)
    {
        var parts = GameSetup.PartsOf(game);
        yield return new Screen($"game-{game}-start", _ => { }) { Options = GameSetup.For(game, parts[0]), Settle = 2.4f };
        yield return MidPlay($"game-{game}-first", parts[0]);
        yield return MidPlay($"game-{game}-last", parts[^1]);

        Screen MidPlay(string name, int part) =>
            new(name, driver => new GamePlayer(driver).PlayUntilMidPlay()) { Options = GameSetup.For(game, part), Settle = 0 };
    }
}
