/*
 * Gives the other tests a game they can win or lose at will. Define builds a definition whose only
 * act is to name a start narration, Open registers it as a scene and goes there, and FillAndWin
 * does what a real game would do at its end.
 */
using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Playtest.Driving;

namespace AyahExpress.Game.Tests.MiniGames.Framework;

/// <summary>A frame with no play in it, in which a test takes the game's part.</summary>
internal static class BareGame
{
    public const MiniGameNameEnum Ordinary = MiniGameNameEnum.Mine;
    public const MiniGameNameEnum Record = MiniGameNameEnum.Hole;

    /// <summary>
    /// The name decides whether the game is a record game, so a test picks that by passing Record.
    /// The definition can be lost and has no hearts unless asked for.
    /// </summary>
    public static MiniGameDefinition Define(MiniGameNameEnum name, bool hasHearts = false) => new()
    {
        Name = name,
        Kind = MiniGameKind.Memory,
        Ayahs = new(Fewest: 1, Most: 12),
        CanBeLost = true,
        IsRecord = name == Record,
        HasHearts = hasHearts,
        Build = (_, game) => game.StartNarration = "MatchPair_StartNarration",
        Preview = new MiniGamePreview(Color.White, Color.Black, () => []),
    };

    public static MainGameController Open(this Driver driver, MiniGameNameEnum name = Ordinary) => driver.Open(Define(name));

    public static MainGameController Open(this Driver driver, MiniGameDefinition definition)
    {
        // The scene has to be registered before the controller can go to it, and the controller
        // exists only once that scene has loaded. Tests may call this again on the same driver to
        // open a fresh game.
        MiniGameScene.Register(driver.Host.Scenes, definition, driver.Sound, driver.Pages, driver.Profiles);
        SceneController.GoToGame(driver.Pages, definition.Name);
        driver.WaitForScene(definition.SceneName);
        return driver.WaitFor<MainGameController>();
    }

    /// <summary>
    /// The bar is filled before the win, and WinGame is called with its default delay; tests that
    /// want the win confirmed at once call WinGame(0) themselves.
    /// </summary>
    public static void FillAndWin(this MainGameController game)
    {
        game.AyahBarChange(1);
        game.WinGame();
    }
}
