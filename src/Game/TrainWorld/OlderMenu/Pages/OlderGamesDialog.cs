/*
 * Lays out a row of doors, one for each whole game, and leaves the starting to OlderSceneLoader.
 * Door makes the button and Preview finds its picture; the load call is wrapped in a lambda, so
 * nothing is loaded until the tap.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Progress.Games;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Pages;

/// <summary>The whole games that the older menu starts by themselves: the Quran, the classic ones and the picture matching.</summary>
public sealed class OlderGamesDialog : OlderDialog
{
    public OlderGamesDialog(UserController pages)
        : base(Strings.Get("OlderMenu", "OlderGames_Title"), new Vector2(1100, 460), Palette.Violet)
    {
        Name = "OlderGames";
        // Six doors of 160 with gaps of 16 take 1040 of the dialog's 1100, so a seventh would not
        // fit at this size.
        var row = Body.Add(new Row { Spacing = 16, Y = -6 });
        row.Add(Door("PlayQuran", Sprites.Prop("open-book"), () => OlderSceneLoader.LoadPlayQuran(pages)));
        row.Add(Door("Puzzle", Preview(MiniGameNameEnum.Puzzle), () => OlderSceneLoader.LoadPuzzle(pages)));
        row.Add(Door("MatchPair", Preview(MiniGameNameEnum.MatchPair), () => OlderSceneLoader.LoadMatchPair(pages)));
        // The names differ here: the Racing door shows the picture of CarDriving.
        row.Add(Door("Racing", Preview(MiniGameNameEnum.CarDriving), () => OlderSceneLoader.LoadRacing(pages)));
        row.Add(Door("Truck", Preview(MiniGameNameEnum.Truck), () => OlderSceneLoader.LoadTruck(pages)));
        // This door appears only if its scene exists; the others are added without a check.
        if (OlderSceneLoader.Exists(OlderSceneLoader.PictureMatching))
        {
            row.Add(Door("PictureMatching", Sprites.Prop("teddy-bear"), () => OlderSceneLoader.LoadPictureMatching(pages)));
        }
    }

    private static Sprite? Preview(MiniGameNameEnum game) => MiniGameIconContainer.Instance.GetMiniGameIconSprite(game);

    private static CardButton Door(string name, Sprite? picture, Action open)
    {
        var button = new CardButton("", Palette.Paper, open) { Name = name, Size = new Vector2(160, 200) };
        button.Face.Add(new Image { Sprite = picture, KeepAspect = true, Size = new Vector2(136, 150), Y = 8 });
        return button;
    }
}
