/*
 * Shows one mini-game as a window with its picture, three stars and a download badge, and opens it
 * on a tap. The constructor fixes the stars from the count it is given, so later wins need a new
 * button. Open asks the badge at the moment of the tap: a game still to be downloaded leads to the
 * download panel, any other to its scene.
 */
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.TrainWorld.Trains;

namespace AyahExpress.Game.TrainWorld.GamesWagon;

/// <summary>One window of the wagon of games: a game's picture, with the child's best stars under it.</summary>
public sealed class WagonGameButton : SpriteRenderer
{
    private readonly UserController _pages;
    private readonly DownloadBadge _badge;

    /// <summary>
    /// A count of 2 lights the left and middle stars and leaves the right one empty.
    /// </summary>
    public WagonGameButton(MiniGameNameEnum game, int stars, UserController pages)
    {
        (Game, Stars, _pages) = (game, stars, pages);
        Sprite = MiniGameIconContainer.Instance.GetMiniGameIconSprite(game);
        Size = new Vector2(3.92f, 2.62f);
        // The picture reaches 1.31 down from its middle; the area goes on to -2.4, so a tap on the
        // star plate counts too.
        HitArea = Rect.FromEdges(-2.05f, -2.4f, 2.05f, 1.5f);
        Add(new SpriteRenderer { Sprite = Sprites.Art("train/window"), Y = -0.07f });
        Add(new SpriteRenderer { Sprite = Sprites.Art("train/star-plate"), Y = -2.13f });

        // They light from left to right as on the star panel, and the second is the large one, in the middle.
        Children.Add([Star(stars >= 1, -0.85f, 0.72f), Star(stars >= 3, 0.85f, 0.72f), Star(stars >= 2, 0, 0.88f)]);
        // SceneName is derived from Game, so Game has to be set before this.
        _badge = Add(new DownloadBadge(SceneName) { Position = new Vector2(1.6f, 1.1f) });
        AddBehaviour(new WorldTap(Open));
    }

    public MiniGameNameEnum Game { get; }

    public int Stars { get; }

    private string SceneName => MiniGameName.GetMiniGameSceneName(Game);

    private static SpriteRenderer Star(bool isWon, float x, float width) => new()
    {
        Sprite = isWon ? Sprites.Prop("star") : Sprites.Art("train/star-empty"),
        Position = new Vector2(x, -2.08f),
        Width = width,
    };

    private void Open()
    {
        GameHost.Current.Click(SoundBandManager.ClickSound);
        if (_badge.NeedToBeDownloaded)
        {
            _pages.OpenPanel(PanelType.DownloadingGameAssets);
        }
        else
        {
            Navigation.Open(_pages, SceneName);
        }
    }
}
