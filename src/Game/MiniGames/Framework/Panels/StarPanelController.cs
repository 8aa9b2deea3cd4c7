using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.MiniGames.Framework.Ending;
using AyahExpress.Game.Progress.Medals;

namespace AyahExpress.Game.MiniGames.Framework.Panels;

/// <summary>Opens the star panel and gathers what it shows.</summary>
public sealed class StarPanelController(MainGameController game, MiniGameCompletionController completion)
    : PanelController(new StarPanelView(game))
{
    public override void OpenPanel()
    {
        base.OpenPanel();
        Run(async () =>
        {
            // Whether the key is due depends on this game's stars, which are stored on completion.
            await Wait.Until(() => completion.IsCompleted);
            ((StarPanelView)Panel).ShowStarPanel(await PrepareData());
        });
    }

    private async Task<StarPanelData> PrepareData()
    {
        var (medals, part) = (UserMedalController.Instance, game.SurahContent.Part);
        return new StarPanelData(
            game.Stars.GetStarRate(),
            game.Score.IsNovelScore ? game.Score.Score : null,
            medals.CheckSurahKeyStatus(part) && medals.GetSurahMedal(part) == Medal.None,
            await SceneController.GetNextMiniGame(part));
    }
}
