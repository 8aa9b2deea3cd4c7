using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Pages;

/// <summary>A game of the panel: its picture, and a badge while it still has to be downloaded.</summary>
public sealed class MiniGameButton : CardButton
{
    private readonly UserController _pages;
    private readonly Image _download;
    private BtnAction? _btnAction;

    public MiniGameButton(MiniGameNameEnum game, UserController pages)
        : base("", Palette.Paper)
    {
        _pages = pages;
        (Name, Game, Size) = (game.ToString(), game, new Vector2(140, 96));
        Face.Add(new Image
        {
            Sprite = MiniGameIconContainer.Instance.GetMiniGameIconSprite(game),
            KeepAspect = true,
            Anchor = Anchor.Fill,
            Margin = new Insets(10, 6, 10, 14),
        });
        _download = Face.Add(new Image
        {
            Sprite = Sprites.Art("train/download"),
            Size = new Vector2(40),
            Anchor = Anchor.TopRight,
            Position = new Vector2(-6, -6),
            Active = false,
        });
        Clicked = OnBtnClick;
    }

    private enum BtnAction
    {
        Download,
        OpenMinigame,
    }

    public MiniGameNameEnum Game { get; }

    /// <summary>Whether a tap would start the game; until the first check is done a tap does nothing.</summary>
    public bool IsReady => _btnAction == BtnAction.OpenMinigame;

    public void OnBtnClick()
    {
        Log.Debug("Click Btn...!");
        switch (_btnAction)
        {
            case BtnAction.Download:
                _pages.OpenPanel(PanelType.DownloadingGameAssets);
                break;
            case BtnAction.OpenMinigame:
                OlderSceneLoader.Open(_pages, MiniGameName.GetMiniGameSceneName(Game));
                break;
        }
    }

    // It looks again every second until the game is there, so that a download finished meanwhile opens it.
    protected override void OnEnable() => Run(async () =>
    {
        while (_btnAction != BtnAction.OpenMinigame)
        {
            var missing = await ContentManager.GetAssetSize(MiniGameName.GetMiniGameSceneName(Game));
            _btnAction = missing <= 0 ? BtnAction.OpenMinigame : BtnAction.Download;
            _download.Active = missing > 0;
            if (missing > 0)
            {
                await Wait.RealSeconds(1);
            }
        }
    });
}
